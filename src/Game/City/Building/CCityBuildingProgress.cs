using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The marker above a building that is partly built.</summary>
public sealed class CCityBuildingProgress : EntityComponent<CCityBuildingProgress>
{
    private bool _isShowProgress;

    public required Label TextCurBar { private get; init; }

    /// <summary>Scaled along its x axis.</summary>
    public required SceneObject Fill { private get; init; }

    /// <summary>The whole marker.</summary>
    public required SceneObject Background { get; init; }

    /// <summary>A marker that was shown here and then hidden through <see cref="Background"/> stays hidden.</summary>
    public void SetActiveProgress(int curBar, int maxBar)
    {
        var isPartlyBuilt = curBar != 0 && curBar != maxBar;
        if (isPartlyBuilt && _isShowProgress)
            return;

        _isShowProgress = isPartlyBuilt;
        Background.SetActive(isPartlyBuilt);
    }

    public void SetCurrentText(int curBar, int maxBar) => TextCurBar.Text = $"{curBar}/{maxBar}";

    public void SetFillProgress(int curBar, int maxBar) => Fill.LocalScale = new Vector3(Mathematics.Remap(0, maxBar, 0, 1, curBar), 1, 1);
}
