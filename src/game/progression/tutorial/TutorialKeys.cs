/*
 * Names the tutorial's flags and steps, and holds the calls that read, write and report them. A
 * flag is written to the preferences by SetPassed and read back by CheckIfPassed, which is how a
 * lesson once passed stays passed. A step goes out through TrackStep and leaves nothing in the
 * preferences. The two sets look alike and differ in their zeros: "Step1" is the flag of the
 * movement lesson, while "Step01" is the step for the loading of stage 1.
 */
namespace Galewing.Game.Progression;

/// <summary>The tutorial's two records: flags in the preferences for what is passed, and steps sent to analytics.</summary>
public static class TutorialKeys
{
    public const string TutorialTrackKey = "TutorialStep";
    public const string TutorialStepKey = "Step";

    // Flags
    public const string TutorialMovementStepKey = "Step1";
    public const string TutorialPickupStepKey = "Step2";
    public const string TutorialAbilityStepKey = "Step3";
    public const string TutorialNextLevelStepKey = "Step4";
    public const string TutorialHangarStepKey = "Step5";
    public const string TutorialLobbyStartStepKey = "Step6";
    public const string TutorialTaskRewardKey = "Step7";
    public const string TutorialRewardTaken = "Step27Untracked";

    // Steps
    public const string TutorialStage1LoadingKey = "Step01";
    public const string TutorialStage1LoadedKey = "Step02";
    public const string MovementTutorialInputKey = "Step03";
    public const string PowerupTutorialOnDropKey = "Step04";
    public const string PowerupTutorialOnPickedKey = "Step05";
    public const string AbilityTutorialIconAppearedKey = "Step06";
    public const string AbilityTutorialButtonPressedKey = "Step07";
    public const string TutorialStage1CompleteKey = "Step08";
    public const string TutorialStage1NextButtonKey = "Step09";
    public const string TutorialStage2LoadedKey = "Step10";
    public const string TutorialStage2CompleteKey = "Step11";
    public const string TutorialStage2NextButtonKey = "Step12";
    public const string TutorialStage3LoadedKey = "Step13";
    public const string TutorialStage3CompleteKey = "Step14";
    public const string TutorialStage3NextButtonKey = "Step15";
    public const string TutorialStage4LoadedKey = "Step16";
    public const string TutorialHangarEntered = "Step20";
    public const string TutorialHangarFirstUpgrade = "Step21";
    public const string TutorialHangarSecondUpgrade = "Step22";
    public const string TutorialMissionStartPressed = "Step26";

    // Both at once
    public const string TutorialHangarMainMenuLoading = "Step18";
    public const string TutorialHangarMainMenuLoaded = "Step19";
    public const string TutorialHangarExited = "Step23";

    /// <summary>
    /// Only this exact number counts as passed; a key that holds any other number reads as not
    /// passed.
    /// </summary>
    private const int Passed = 1;

    public static bool CheckIfPassed(string key) => Preferences.GetInt(key) == Passed;

    public static void SetPassed(string key) => Preferences.SetInt(key, Passed);

    /// <summary>
    /// The step travels twice in one notification, as an entry of the dictionary and within a
    /// design event of value 1. "Step05", for example, goes out under "TutorialStep" with the entry
    /// "Step" set to "Step05".
    /// </summary>
    public static void TrackStep(ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track, string step) =>
        track.Notify(
            TutorialTrackKey, new Dictionary<string, object> { [TutorialStepKey] = step }, new DesignEventPayload(step, 1));
}
