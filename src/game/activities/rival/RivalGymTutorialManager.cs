namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Introduces the rival gym.</summary>
public sealed class RivalGymTutorialManager : Component
{
    public static RivalGymTutorialManager? Instance { get; private set; }

    public void OpenTutorialScreen()
    {
    }

    protected override void OnCreate() => Instance = this;
}
