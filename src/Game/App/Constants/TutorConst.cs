/*
 * Keys, prompts, limits and timings of the tutorial.
 */
namespace Corvid.Splinter.Utils.Const;

/// <summary>Delays are in seconds.</summary>
public static class TutorConst
{
    public const string KEY_STAGE = "TutorialStage";
    public const string KEY_REMINDER = "TutorialReminder";

    /// <summary>
    /// The prompts correspond to the members of TutorStage but are not in its order: there
    /// AccelerateSaw is 2 and comes before UpgradeSaw, which is 4. Match them by name, not by
    /// position.
    /// </summary>
    public const string ADD_TIMBER = "TAP TO ADD TIMBER";
    public const string MERGE_TIMBER = "TAP TO MERGE TIMBER";
    public const string UPGRADE_SAW = "TAP TO UPGRADE SAW";
    public const string ACCELERATE_SAW = "HOLD TO ACCELERATE SAW";
    public const string BUILD = "HOLD TO BUILD";
    public const string NONE = "";

    public const int COUNT_TAP = 5;
    /// <summary>
    /// Lower end of a range that MAX_REMINDER_STAGE closes.
    /// </summary>
    public const int MIN_REMINDER_STAGE = 4;
    public const int MAX_REMINDER_STAGE = 5;
    public const float FADER_MAX_SCALE = 2f;
    public const float FADER_OFFSET = 10f;
    public const float DELAY_TO_BUILD_BUTTON = 2.5f;
    public const float DELAY_BETWEEN_MAIN_TUTORIAL = 0.25f;
}
