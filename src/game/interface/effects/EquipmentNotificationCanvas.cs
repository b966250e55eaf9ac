using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Interface.Effects;

/// <summary>
/// The alert that floats above a machine while it is broken, out of place or under repair. It is for the owner at work, and so
/// is seen only from indoors: a passer-by who looks through the gym's window sees the machines, not the notices over them.
/// </summary>
public sealed class EquipmentNotificationCanvas : Component
{
    private const float PopSeconds = 0.1f;

    public required Image notificationImage;
    public required List<EquipmentNotification> notifications;
    public Label? descText;
    public required Label timeText;
    public required SceneObject timerPanel;

    /// <summary>Fades the whole alert out while the eye is outdoors.</summary>
    public required OpacityGroup shade;

    private Tween? pop;

    /// <param name="descContent">A text key, or empty for the icon alone.</param>
    public readonly record struct EquipmentNotification(EquipmentState equipmentState, Sprite icon, string descContent);

    public void ShowNotification(EquipmentState state)
    {
        var index = notifications.FindIndex(entry => entry.equipmentState == state);
        if (index < 0)
        {
            return;
        }

        var (_, icon, description) = notifications[index];
        notificationImage.Sprite = icon;
        Object.SetActive(true);
        Pop(1);
        descText?.Object.Parent?.SetActive(description.Length > 0);
        descText?.Text = description.Length > 0 ? Texts.Get(description) : "";
    }

    public void UpdateTimerText(string timeString)
    {
        timerPanel.SetActive(true);
        timeText.Text = timeString;
    }

    public void CloseNotification()
    {
        timerPanel.SetActive(false);
        Pop(0).OnComplete(() => Object.SetActive(false));
    }

    protected override void OnLateFrame() => shade.Alpha = LightVolume.IsEyeIndoors ? 1 : 0;

    // A closing that is still under way must not hide an alert shown after it.
    private Tween Pop(float scale)
    {
        pop?.Kill();
        return pop = Object.TweenScale(scale, PopSeconds);
    }
}
