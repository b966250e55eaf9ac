using BarbellStreet.Game.Gym.Comfort;

namespace BarbellStreet.Game.Core;

/// <summary>The hub for the notices, balance changes and gym-state changes that many features raise and a few listen to.</summary>
public static class GameEvents
{
    /// <summary>A short notice, already in the player's language.</summary>
    public static Signal<string> SendNotificationEvent = new();

    /// <summary>Money or premium currency changed.</summary>
    public static Signal OnMoneyUpdatedEvent = new();

    public static Signal<int> OnLevelUpdatedEvent = new();

    /// <summary>The experience, and the experience that the level requires.</summary>
    public static Signal<int, int> OnXpUpdatedEvent = new();

    public static Signal OnDirtCreatedEvent = new();

    /// <summary>True when it was the player who cleaned.</summary>
    public static Signal<bool> OnDirtCleanedEvent = new();

    public static Signal OnSmellCreatedEvent = new();
    public static Signal OnSmellCleanedEvent = new();
    public static Signal<Speaker> OnSpeakerAddedEvent = new();

    public static void SendNotification(string text) => SendNotificationEvent.Raise(text);
    public static void OnMoneyUpdated() => OnMoneyUpdatedEvent.Raise();
    public static void OnLevelUpdated(int level) => OnLevelUpdatedEvent.Raise(level);
    public static void OnXpUpdated(int xp, int requiredXp) => OnXpUpdatedEvent.Raise(xp, requiredXp);
    public static void OnDirtCreated() => OnDirtCreatedEvent.Raise();
    public static void OnDirtCleaned(bool byPlayer) => OnDirtCleanedEvent.Raise(byPlayer);
    public static void OnSmellCreated() => OnSmellCreatedEvent.Raise();
    public static void OnSmellCleaned() => OnSmellCleanedEvent.Raise();
    public static void OnSpeakerAdded(Speaker speaker) => OnSpeakerAddedEvent.Raise(speaker);
}
