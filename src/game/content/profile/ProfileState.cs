namespace Galewing.Game.Content;

// A missing member has to stay null after reading, so that the profile's validation sees it; that fills every one.
#pragma warning disable CS8618

/// <summary>Everything that is saved about the player; the members' names and order are the stored form.</summary>
public sealed class ProfileState : BaseState
{
    public ObservableValue<string> selectedAircraftId;
    public ObservableValue<string> selectedLocationId;

    /// <summary>The chapters that the player has reached, the one being played included.</summary>
    public ObservableValue<List<string>> completedChapters;

    /// <summary>One entry for each location that the player has entered.</summary>
    public ObservableDictionary<string, LocationState> locationStates;
    public ObservableDictionary<string, AircraftState> aircraftStates;
    public ProfileTasks profileTasks;
    public ObservableDictionary<string, TaskState> taskStates;
    public TutorialState tutorialState;
    public ObservableValue<List<string>> completedMissionGoals;
    public ObservableValue<RangedFloat> playerHealth;
    public ObservableValue<float> lootRadius;
    public ObservableValue<float> soundVolume;
    public ObservableValue<float> musicVolume;
    public ObservableValue<bool> vibrationState;
    public ObservableDictionary<CurrencyType, ObservableValue<long>> currency;
    public ObservableDictionary<HiddenCurrencyType, ObservableValue<long>> currencyHidden;
    public ObservableDictionary<string, ObservableValue<long>> items;
    public ObservableDictionary<string, ObservableValue<long>> misc;
    public ObservableValue<bool> gameFinished;

    /// <summary>The order of replays; null until every level is finished.</summary>
    public ObservableValue<string[]?> randomShuffledLevels;

    /// <summary>The energy purchases made in the current period.</summary>
    public ObservableValue<uint> energyDealsCurrentIteration;

    /// <summary>The local time before which the chapter-completion window is not offered.</summary>
    public ObservableValue<DateTime> modalWindowDate;
    public LimitedTimeOffersState limitedTimeOffersState;
    public RateUsState rateUsState;
    public PurchasingState purchasingState;
    public BankState bankState;
}
