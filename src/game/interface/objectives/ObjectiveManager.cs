namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>Where the waypoint of an objective stands, with its icon and the text key of its caption.</summary>
public sealed record Objective(ObjectiveType type, Sprite customIcon, string description, SceneObject posiitonHolder)
{
    /// <summary>For an objective of many things: the one to do next, which the waypoint prefers to its fixed point.</summary>
    public Func<Vector3?>? FindNext { get; init; }

    /// <summary>How much farther than usual from its point the player has arrived: a place watched from around it.</summary>
    public float Room { get; init; }
}

/// <summary>Points the player to the current objective, and with a second waypoint to the venues' hints.</summary>
public sealed class ObjectiveManager : Component
{
    public static Signal<ObjectiveType> ActivateObjective = new();
    public static Signal DisactivateObjective = new();
    public static Signal<bool> SetDogPlaceObjectiveStateEvent = new();
    public static Signal<bool> SetDogMarketObjectiveStateEvent = new();
    public static Signal<bool> SetDogFoodPlaceObjectiveStateEvent = new();
    public static Signal<bool> BarDrinkingObjectiveStateEvent = new();

    private static readonly Color AdoptionGreen = new(0.4f, 0.93f, 0.38f);

    public required List<Objective> objectives;
    public required SceneObject canvas, otherCanvas;
    public required WaypointIndicator indicator, otherIndicator;
    public required Sprite dogPlaceObjectiveSprite, dogMarketObjectiveSprite, drinkObjectiveSprite;

    /// <summary>The hints' points. A venue moves its own to the exact spot.</summary>
    public required SceneObject dogPlaceObjectiveIndicator, dogMarketObjectiveIndicator, dogFoodPlaceObjectiveIndicator;

    public required SceneObject barDrinkingObjectiveIndicator;

    /// <summary>The venues' triggers, each shown together with its hint.</summary>
    public SceneObject? marketTrigger, foodTrigger, barDrinkingTrigger;

    private readonly List<(SceneObject Point, Sprite Sprite, Color Color, string Caption)> openHints = [];

    public Objective? _currentObjective { get; private set; }

    public void Activate(ObjectiveType type)
    {
        if (objectives.Find(objective => objective.type == type) is { } found)
        {
            _currentObjective = found;
            indicator.SetObjective(found.description, found.customIcon);
            indicator.Target = found.FindNext?.Invoke() ?? found.posiitonHolder.Position;
            indicator.Room = found.Room;
            indicator.Object.SetActive(true);
            canvas.SetActive(true);
        }
    }

    public void Disactivate()
    {
        indicator.Object.SetActive(false);
        canvas.SetActive(false);
    }

    public void SetDogAdoptIndicator(bool state) =>
        SetHint(state, dogPlaceObjectiveSprite, dogPlaceObjectiveIndicator, AdoptionGreen, null, "map_dogPark");

    public void SetDogMarketIndicator(bool state) =>
        SetHint(state, dogMarketObjectiveSprite, dogMarketObjectiveIndicator, Color.White, marketTrigger, "map_market");

    public void SetDogFoodIndicator(bool state) =>
        SetHint(state, dogMarketObjectiveSprite, dogFoodPlaceObjectiveIndicator, Color.White, foodTrigger, "dg_fill");

    public void SetBarDrinkingIndicator(bool state) =>
        SetHint(state, drinkObjectiveSprite, barDrinkingObjectiveIndicator, Color.White, barDrinkingTrigger, "map_nightClub");

    protected override void OnEnable()
    {
        ActivateObjective += Activate;
        DisactivateObjective += Disactivate;
        SetDogPlaceObjectiveStateEvent += SetDogAdoptIndicator;
        SetDogMarketObjectiveStateEvent += SetDogMarketIndicator;
        SetDogFoodPlaceObjectiveStateEvent += SetDogFoodIndicator;
        BarDrinkingObjectiveStateEvent += SetBarDrinkingIndicator;
    }

    protected override void OnDisable()
    {
        ActivateObjective -= Activate;
        DisactivateObjective -= Disactivate;
        SetDogPlaceObjectiveStateEvent -= SetDogAdoptIndicator;
        SetDogMarketObjectiveStateEvent -= SetDogMarketIndicator;
        SetDogFoodPlaceObjectiveStateEvent -= SetDogFoodIndicator;
        BarDrinkingObjectiveStateEvent -= SetBarDrinkingIndicator;
    }

    /// <summary>
    /// The hints share one waypoint: it shows the latest, and goes back to the one before when that is done. It names where it
    /// leads: with a bare distance, the marker for the market far off, waiting at the screen's edge, seemed to mark whatever it lay on.
    /// </summary>
    private void SetHint(bool state, Sprite sprite, SceneObject point, Color color, SceneObject? trigger, string caption)
    {
        openHints.RemoveAll(hint => hint.Point == point);
        if (state)
        {
            openHints.Add((point, sprite, color, caption));
        }

        if (openHints is [.., var latest])
        {
            otherIndicator.SetObjective(latest.Caption, latest.Sprite);
            otherIndicator.Target = latest.Point.Position;
            otherIndicator.icon.Color = latest.Color;
            otherIndicator.IsInvitation = latest.Point == dogPlaceObjectiveIndicator;
        }

        otherIndicator.Object.SetActive(openHints.Count > 0);
        otherCanvas.SetActive(openHints.Count > 0);
        trigger?.SetActive(state);
    }
}
