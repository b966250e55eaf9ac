using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Effects;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>The alert that floats above a machine. It starts hidden; put it about a head above the machine's top.</summary>
public static class MachineAlert
{
    // Large enough to read from the 2 to 4 metres at which one walks past a machine.
    private const float TextSize = 40;

    public static EquipmentNotificationCanvas Build()
    {
        var timer = Chip(Amount(Icons.Clock, "00:00", TextSize).As(out var time)).At(Anchor.Center).Hide();
        var alert = InWorld(
            Column(
                Stack(Icon(Icons.Warning, 64).At(Anchor.Center).As(out var icon)).Sized(104, 104).Backed(Theme.Glass, Theme.Round),
                Chip(Value().Bold().Sized(TextSize).OneLine().As(out var description)).At(Anchor.Center),
                timer).Spaced(Theme.SmallGap),
            facesCamera: true);
        alert.LocalScale = Vector3.Zero;
        var shade = alert.Add(new OpacityGroup { IgnoresPointer = true });
        return alert.Named("Alert").Hide().Add(new EquipmentNotificationCanvas
        {
            shade = shade,
            notificationImage = icon,
            descText = description,
            timeText = time,
            timerPanel = timer,
            notifications =
            [
                new(EquipmentState.Broken, Icons.Repair with { Tint = Theme.Danger }, "txt_alertBroken"),
                new(EquipmentState.Fixing, Icons.Fix with { Tint = Theme.Gold }, "txt_alertFixing"),
                new(EquipmentState.UnderRepair, Sprite.Icon("progress-wrench", Theme.Info), ""),
            ],
        });
    }
}
