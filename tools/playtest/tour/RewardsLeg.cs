using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Connection;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The menu scene with each of its windows, the advertisement offers, and every gift box.</summary>
public sealed class RewardsLeg : TourLeg
{
    private const float Settling = 0.6f;

    public override string Name => "rewards";

    public override void Play(ScriptedPlayer player)
    {
        StartingPoints.EmptyGym.InSave!();
        CustomSaveSystem.FlushToDisk();
        player.ExpectsError("case ad").Launch().Frames(3).Shot("loading").UntilScene(SceneIndex.Menu).Wait(Settling).Shot("starter-pack");
        Show(player, "Buy starter pack", "store-sheet").Click("txt_cancel");
        Show(player, "close", "weekly-reward").Click("mm_great").Wait(Settling).Shot("menu");
        Show(player, "mm_cases", "cases").Click("Open gold_case").Wait(2).Shot("case-spinning").Sees(Text("case_won"))
            .Wait(Settling).Shot("case-prize");
        Show(player, "case_reopen", "advertisement").Press(Key.Escape).CloseOffers();
        Show(player, "mm_gifts", "gifts").Click("gift_claim").WatchAd().Wait(Settling).Shot("gifts-waiting").CloseOffers();
        Show(Show(player, "mm_market", "market"), "Section store_extras", "market-extras").CloseOffers();
        foreach (var button in new[] { "btn_feedback", "mm_privacy", "mm_terms", "mm_community" })
        {
            Show(player, button, button.Split('_')[1]).CloseOffers();
        }

        ShowBriefly(player, NetworkConnectionChecker.Instance.panel, "no-network");
        player.PressPlay().Click("btn_continue").UntilPlaying().Press(Key.Escape).Wait(Settling).Shot("pause-offers");
        Show(player, "ad_offers", "free-coins").Click("ad_watch").WatchAd().Shot("free-coins-locked").Click("close").Click("btn_resume");
        AdPopupManager.Offer("ad_shop_no_money");
        player.Wait(Settling).Shot("low-money").Press(Key.Escape);
        foreach (var box in Stage.FindAll<GiftBoxInteract>())
        {
            // From within reach, where aiming at the box outlines it and shows its prompt.
            player.WalkTo(OpenGroundBefore(box)).LookAt(box).Sees(Text("take_gift")).Shot($"gift-box-{box.id}");
        }
    }

    /// <summary>
    /// A step from the box on a side with room, so that no wall stands beside the eye, and of those the one that looks past the box
    /// the farthest: a wall close behind it fills the top of the picture as a band, black where it stands in the shade.
    /// </summary>
    private static Vector3 OpenGroundBefore(GiftBoxInteract box)
    {
        const float Back = 1.3f, Room = 2.4f, Enough = 2.2f, Beyond = 8;
        var middle = box.Object.Position + Vector3.UnitY;
        var solids = LayerMask.All.Without(Layers.Player, Layers.Customer, Layers.IgnoreRaycast);
        float Free(Vector3 way)
        {
            var nearest = Physics.Raycast(middle, way, out var hit, Back + Room, solids, Triggers.Ignore) ? hit.Distance : Back + Room;
            var (left, right) = (Vector3.Cross(way, Vector3.UnitY), Vector3.Cross(Vector3.UnitY, way));
            var beside = Math.Min(Reach(middle + (way * Back), left), Reach(middle + (way * Back), right));
            return Math.Min(nearest, beside * 2);
        }

        float Reach(Vector3 from, Vector3 way) =>
            Physics.Raycast(from, way, out var hit, Room, solids, Triggers.Ignore) ? hit.Distance : Room;

        float Behind(Vector3 way) =>
            Physics.Raycast(middle, -way, out var hit, Beyond, solids, Triggers.Ignore) ? hit.Distance : Beyond;

        var ways = Enumerable.Range(0, 16).Select(step => Rotations.Yaw(step * 22.5f).Turn(Vector3.UnitZ)).ToList();
        var roomy = ways.Where(way => Free(way) >= Enough).ToList();
        var best = roomy.Count > 0 ? roomy.MaxBy(Behind) : ways.MaxBy(Free);
        return box.Object.Position + (best * Back);
    }

    private static ScriptedPlayer Show(ScriptedPlayer player, string button, string label) =>
        player.Click(button).Wait(Settling).Shot(label);

    /// <summary>For a window that nothing a player does can bring up.</summary>
    private static void ShowBriefly(ScriptedPlayer player, SceneObject window, string label)
    {
        NetworkConnectionChecker.Instance.Enabled = false;
        window.SetActive(true);
        player.Wait(Settling).Shot(label);
        NetworkConnectionChecker.Instance.Enabled = true;
        player.WaitUntil("the window to go by itself", () => !window.Active);
    }
}
