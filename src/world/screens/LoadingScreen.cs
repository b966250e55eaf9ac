using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>The logo on a dark ground, shown while a scene or a saved game loads. It starts hidden.</summary>
public static class LoadingScreen
{
    /// <summary>With a bar for whoever knows the progress.</summary>
    public static SceneObject Build(out Slider progress) => Around(Meter(Theme.Accent).As(out progress));

    /// <summary>With a turning ring.</summary>
    public static SceneObject Build()
    {
        var ring = Ring(Theme.Accent, 56).At(Anchor.Center).With(new Spinner());
        ring.FillAmount = 0.3f;
        return Around(ring);
    }

    private static SceneObject Around(ISceneMember progress) => Overlay(
        Theme.LoadingOrder,
        Plate(Theme.Sunken, 0),
        Column(Branding.Logo(), Stack().High(32), progress, Text("txt_loading").Tinted(Theme.Muted).Centered()).At(Anchor.Center))
        .Named("Loading").Hidden();

    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = 360;

        protected override void OnFrame() => Object.Rotate(0, 0, -DegreesPerSecond * Time.RealDelta);
    }
}
