namespace HalcyonSDK.Plugins;

/// <summary>The static methods of the native analytics library, by name. Each takes the name of the client instance first.</summary>
public interface IMetrionPlugin
{
    /// <returns>The method's result, if it has one.</returns>
    string? Call(string method, string? instanceName, params object?[] arguments);
}
