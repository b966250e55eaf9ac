namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The cards that are still in the air. It paces the game: nothing is decided until the last has landed.</summary>
public static class DealQueue
{
    public static readonly List<SceneObject> processList = [];

    public static Signal OnFinishedDealing = new();

    /// <summary>The cards dealt since the game began.</summary>
    public static int CardCount;

    public static bool processing => processList.Count > 0;

    public static void DealCard(SceneObject card)
    {
        processList.Add(card);
        AudioManager.SoundPlay(AudioManager.CardSound);
        CardCount++;
    }

    public static void ProcessCard()
    {
        if (!processing)
        {
            return;
        }

        processList.RemoveAt(0);
        if (!processing)
        {
            CheckDealing();
        }
    }

    public static void CheckDealing() => OnFinishedDealing.Raise();
}
