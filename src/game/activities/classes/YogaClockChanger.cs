using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>Each of these levels, in ascending order, allows one more session a day.</summary>
public sealed record YogaClockChangerDatas(List<int> levelsOfIncreasedSessionCounts);

/// <summary>A studio's board of session hours.</summary>
public sealed class YogaClockChanger : Component, IUsableInteractable
{
    private const int FallbackHour = 10;

    /// <summary>A board has come under the crosshair.</summary>
    public static Signal<YogaClockChanger> SetYogaChangerToUI = new();

    public required YogaClockChangerDatas _data;
    public required Outline _outline;
    public required Label hoursText;
    public Signal onUse = new();

    private List<int> _yogaSessionHours = [];

    public List<int> GetYogaSessionHours => _yogaSessionHours;

    public int GetSelectableSessionCount => _data.levelsOfIncreasedSessionCounts.Count(XPLevelSystem.CheckLevel);

    /// <summary>Such as "10:00, 14:00".</summary>
    public string WrittenHours => string.Join(", ", GetYogaSessionHours.Select(hour => $"{hour}:00"));

    /// <summary>The hours after a click on one. The earliest gives way to one too many, and a board is never left empty.</summary>
    public static List<int> Toggled(List<int> hours, int hour, int allowed)
    {
        List<int> chosen = [.. hours];
        if (!chosen.Remove(hour))
        {
            chosen.Add(hour);
            if (hours.Count > 0 && chosen.Count > allowed)
            {
                chosen.RemoveAt(0);
            }
        }

        return [.. chosen.DefaultIfEmpty(FallbackHour).Order()];
    }

    public void SetSessionTime(List<int> hours)
    {
        _yogaSessionHours = hours;
        hoursText.Text = hours.Count > 0 ? WrittenHours : "--:--";
    }

    public void Use() => onUse.Raise();

    public void Interact(bool state)
    {
        if (state)
        {
            SetYogaChangerToUI.Raise(this);
        }

        _outline.Enabled = state;
    }

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("set_lTime");

    protected override void OnCreate() => SetSessionTime(GetYogaSessionHours);
}
