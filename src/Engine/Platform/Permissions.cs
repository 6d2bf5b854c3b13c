namespace Splinter.Engine;

/// <summary>The runtime permissions of the device.</summary>
public interface IPermissions
{
    /// <summary>The system's API level, which decides what needs a permission.</summary>
    int ApiLevel { get; }

    bool IsGranted(string permission);

    /// <summary>Asks the user. The answer shows in <see cref="IsGranted"/> in a later frame.</summary>
    void Request(string permission);
}
