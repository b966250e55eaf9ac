/*
 * Keeps the rental state of one billboard and switches its displays between an advertisement and
 * the placeholder. Using a free board opens the small menu through AdManager, which later calls
 * PlaceAd; UsageHourTick then counts the hours down until the rental ends. Big billboards inherit
 * the countdown and replace only the two display methods.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>A small billboard that is rented by the hour, and the base of the big ones.</summary>
public class AdBillBoard : Component, IUsableInteractable
{
    /// <summary>Its place in its list, by which saves know it.</summary>
    public int id;

    public AdManager.BillboardType billboardType = AdManager.BillboardType.Small;
    public required List<Renderer> displays;
    public Outline? outlinable;

    /// <summary>
    /// Belongs to the scene, not to a rental: once set it stays set, so later rentals lose an hour
    /// at their first tick.
    /// </summary>
    private bool startedToUsage;

    public bool isUsing { get; private set; }
    public int remainingHour { get; private set; }

    public string RemainingText(string separator) => $"{Texts.Get("ad_remainingTime")}{separator}{remainingHour} {Texts.Get("ad_hours")}";

    public void Use()
    {
        if (isUsing)
        {
            GameEvents.SendNotification(Texts.Get("not_billboardInUse"));
        }
        else
        {
            AdManager.Instance.Offer(this);
        }
    }

    public void Interact(bool state) => outlinable?.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => isUsing ? RemainingText(" ") : Texts.Get("ad_placeMiniAd");

    public void PlaceAd(Texture? adTexture, int adTimeLenght)
    {
        ShowAd(adTexture);
        SetUsageState(true, adTimeLenght);
    }

    public void SetUsageState(bool state, int adTimeLenght)
    {
        (isUsing, remainingHour) = (state, adTimeLenght);
        if (!state)
        {
            // The big billboard's override ignores its argument but is reached only through this
            // list, so displays must not be empty there either.
            displays.ForEach(SetDefaultAd);
        }
    }

    /// <summary>The first hour that strikes after the scene starts is not counted.</summary>
    public void UsageHourTick()
    {
        // With 3 hours left, the scene's first tick leaves 3 and the next ones give 2, 1 and 0,
        // where the rental ends. A free board drops from 0 to -1 and is put straight back to 0.
        if (startedToUsage && --remainingHour <= 0)
        {
            SetUsageState(false, 0);
        }

        startedToUsage = true;
    }

    protected virtual void ShowAd(Texture? adTexture)
    {
        // One material is changed and then shared by all displays. The saver relies on this when
        // it reads the picture's name from the first display alone.
        var material = displays[0].OwnMaterial;
        material.Texture = adTexture;
        displays.ForEach(display => display.Material = material);
    }

    protected virtual void SetDefaultAd(Renderer display) => display.Material = AdManager.Instance.miniBillboardPlaceHolderMaterial;
}
