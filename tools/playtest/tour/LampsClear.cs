using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Playtest.Tour;

/// <summary>
/// A view whose ceiling lamps stay clear of the display's chips at the upper right: a lamp hanging right behind the balances, or just
/// under them with its cord running up into them, reads as a part of the display.
/// </summary>
public static class LampsClear
{
    /// <summary>Pixels kept between a chip and a lamp or its cord.</summary>
    private const float Margin = 12;

    /// <summary>How far from the middle of a lamp its shade reaches at most, in metres: half the longest, the panel, and less than the
    /// lamps lie apart.</summary>
    private const float Reach = 1;

    /// <summary>
    /// How much of the cord above the lamp has to show clear of the chips, in metres: a lamp right under a chip seems to hang from it,
    /// while higher up, where the cords meet the ceiling, they pass behind the display as the ceiling does.
    /// </summary>
    private const float CordShown = 0.4f;

    /// <summary>Degrees tried beside the view asked for, across and up or down, nearest first, until one keeps the lamps clear.</summary>
    private static readonly (float Yaw, float Pitch)[] Turns =
        [.. from turn in (float[])[0, 3, -3, 6, -6, 9, -9, 12, -12]
            from tilt in (float[])[0, 3, -3]
            orderby MathF.Abs(turn) + MathF.Abs(tilt)
            select (turn, tilt)];

    /// <summary>Faces as asked, or as little beside it as keeps every lamp in view clear of the chips at the upper right.</summary>
    public static ScriptedPlayer FaceWithTheLampsClear(this ScriptedPlayer player, float yaw, float pitch = 0)
    {
        foreach (var (turn, tilt) in Turns)
        {
            if (Spoiling(player.Face(yaw + turn, pitch + tilt)) is null)
            {
                return player;
            }
        }

        return player.Check(false, $"a view near {yaw} degrees whose lamps keep clear of the chips, but {Spoiling(player)}");
    }

    /// <summary>The lamp that lies behind a chip at the upper right now, or nothing.</summary>
    public static string? Spoiling(ScriptedPlayer player)
    {
        player.Frames(2);
        var eye = Camera.Main;
        var chips = Chips().ToList();
        foreach (var light in Stage.FindAll<Light>().Select(static light => light.Object).Where(static light => light.Parent?.Name == "Lamps"))
        {
            // The light hangs under its lamp, whose shade is what of the lamps' model lies within reach of it below its cord.
            var lamps = light.Parent!;
            var lamp = light.Position + (Vector3.UnitY * 0.6f);
            var shade = lamps.Components.OfType<Renderer>().SelectMany(static renderer => renderer.Mesh.Positions).Select(lamps.ToWorld)
                .Where(point => (point - lamp).Flat().Length() < Reach && point.Y > lamp.Y - Reach && point.Y < lamp.Y + 0.05f);
            var cord = Enumerable.Range(0, 5).Select(step => lamp + (Vector3.UnitY * (CordShown * step / 4)));
            foreach (var seen in shade.Concat(cord).Select(eye.WorldToScreen).Where(static seen => seen.Z > 0))
            {
                if (chips.Exists(chip => chip.Contains(new Vector2(seen.X, seen.Y))))
                {
                    return $"the lamp at {lamp:0.0} behind a chip";
                }
            }
        }

        return null;
    }

    /// <summary>The chips of the balances, the gym's quality and its meters, grown by the margin, as they are drawn now.</summary>
    private static IEnumerable<Rect> Chips()
    {
        var display = UIManager.Instance;
        SceneObject[] parts = [display.moneyText.Object, display.qcText.Object, display.gymQualityText.Object,
            display.dirtinessSlider.Object, display.stenchSlider.Object];
        foreach (var part in parts)
        {
            var chip = part;
            while (chip.Get<Panel>() is null && chip.Parent is { } holder)
            {
                chip = holder;
            }

            if (chip.Rect.IsVisible && chip.Get<OpacityGroup>() is not { Alpha: < 0.05f })
            {
                var seen = chip.Rect.VisibleRect;
                yield return new Rect(seen.X - Margin, seen.Y - Margin, seen.Width + (2 * Margin), seen.Height + (2 * Margin));
            }
        }
    }
}
