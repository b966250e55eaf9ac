namespace BarbellStreet.Game.Venues.Cards;

/// <summary>Knows where cards come from and where cards and chips go, and clears the cards away after a game.</summary>
public sealed class TableResetManager : Component
{
    private const float CardThickness = 0.005f;
    private const float DiscardInterval = 0.05f;

    public static TableResetManager _Instance = null!;

    /// <summary>Every card dealt since the table was last cleared.</summary>
    public readonly List<SceneObject> cards = [];

    public required Func<CardData, SceneObject> buildCard;
    public required SceneObject discardPoint;

    /// <summary>The mouth of the shoe. Every card passes over its first child.</summary>
    public required SceneObject drawPoint;
    public required SceneObject chipCollectPoint;

    public Signal CardDrawn = new();

    protected override void OnCreate() => _Instance = this;

    public static SceneObject GetDrawPoint() => _Instance.drawPoint;

    public static Vector3 GetChipCollectPoint() => _Instance.chipCollectPoint.Position;

    public static void AddCard(SceneObject card)
    {
        _Instance.cards.Add(card);
        _Instance.CardDrawn.Raise();
    }

    /// <summary>Halts the cards that are moving, so that none reports its landing.</summary>
    public void StopCards() => cards.ForEach(Tween.KillAll);

    public void Cleanup() => Run(ClearTable());

    private IEnumerable<Wait> ClearTable()
    {
        // Taken off the list at once, because the next game may be dealt before the last of these has left.
        var spent = cards.ToArray();
        cards.Clear();
        foreach (var (index, card) in spent.Index())
        {
            card.Require<Card>().MoveTo(discardPoint.Position + Vector3.UnitY * index * CardThickness);
            yield return Wait.Seconds(DiscardInterval);
        }
    }
}
