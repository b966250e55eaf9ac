using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Career;

/// <summary>A steady player's day: opens up, serves the desk first, buys what is next on the list, tidies, and goes to bed.</summary>
public sealed class GymOwner
{
    private const int Morning = 7, ClosingHour = 21;
    private const float BusyFrame = 0.05f, IdleFrame = 0.1f;

    /// <summary>What a person takes to look round and decide, after every errand.</summary>
    private const float PauseSeconds = 2.5f;

    private const float SecondsBetweenAdvertisements = 240;

    /// <summary>People get in the way and workers get there first, but a player who is foiled this often running is stuck.</summary>
    private const int MostMishaps = 4;

    private readonly ScriptedPlayer player;
    private readonly Diary diary;
    private readonly List<Wish> wishes = [.. Ambitions.All, .. Outfitting.All, .. Lessons.All];
    private readonly Dictionary<object, int> mishaps = [];
    private double nextAdvertisement;

    public GymOwner(ScriptedPlayer player, Diary diary)
    {
        (this.player, this.diary) = (player, diary);
        player.FrameLength = BusyFrame;
    }

    /// <summary>The player saves up for one thing at a time: the cheapest of what has been open longest.</summary>
    private Wish? NextWish => wishes.Where(wish => wish.IsOpen && MoneySystem.CheckQC(wish.Premium))
        .MinBy(wish => (wish.Level, wish.Price));

    /// <summary>Starts and ends in free walking, with empty hands.</summary>
    public void DoTheNextThing()
    {
        NoteWhatIsInReach();
        if (Sky.Hour is >= ClosingHour or < Morning)
        {
            GoToBed();
        }
        else if (!GymManager.Instance.CurrentGymState())
        {
            Attempt("the doors", () => player.OpenDoors());
        }
        else if (MemberManager.Instance.Applicant is { } applicant)
        {
            Attempt(applicant, () => player.ServeTheQueue());
        }
        else if (NextWish is { } wish && wish.Price <= MoneySystem.MoneyCount)
        {
            Buy(wish);
        }
        else if (Time.Now >= nextAdvertisement && wishes.Exists(wanted => wanted.IsOpen && !MoneySystem.CheckQC(wanted.Premium)))
        {
            Attempt("an advertisement", WatchForPremium);
        }
        else if (player.NextChore() is { } chore)
        {
            Attempt(chore.Thing, chore.Do);
        }

        player.Frames((int)(PauseSeconds / IdleFrame), IdleFrame).PutEverythingAway();
    }

    /// <summary>Pictures the gym from just inside its door.</summary>
    public void LookRound()
    {
        Attempt("the view", () => player.WalkTo(new Vector3(-3, 0, 1.5f)).Face(-22, 4));
        player.PutEverythingAway().Shot($"day-{diary.Day:00}");
    }

    private void NoteWhatIsInReach()
    {
        var forSale = SystemHolder.ItemDataContainer.itemDatas.Where(item => XPLevelSystem.CheckLevel(item.requiredLevel))
            .Select(item => (Name: item.ItemName, Price: item.purchaseFee))
            .Concat(wishes.Where(wish => wish.IsOpen).Select(wish => (wish.Name, wish.Price)));
        foreach (var (name, _) in forSale.Where(offer => offer.Price > 0 && offer.Price <= MoneySystem.MoneyCount))
        {
            diary.CouldAfford(name);
        }
    }

    private void Buy(Wish wish) => Attempt(wish.Name, () =>
    {
        wish.Fulfil(player);
        player.WaitUntil($"to have {wish.Name}", wish.IsMet);
        diary.Bought(wish);
    });

    private void WatchForPremium()
    {
        player.Press(Key.Escape).Click("ad_offers");
        player.Click("ad_watch", Stage.Root.Find("Premium offer")).WatchAd().Click("close").Click("btn_resume");
        nextAdvertisement = Time.Now + SecondsBetweenAdvertisements;
    }

    private void GoToBed()
    {
        if (GymManager.Instance.CurrentGymState())
        {
            Attempt("the doors", () => player.CloseDoors());
            return;
        }

        player.EnterHouse();
        diary.NextDay();
        player.SleepAtHome().LeaveHome();
    }

    private void Attempt(object errand, Action steps)
    {
        try
        {
            steps();
            mishaps.Remove(errand);
        }
        catch (JourneyFailure mishap) when (mishaps.GetValueOrDefault(errand) < MostMishaps)
        {
            mishaps[errand] = mishaps.GetValueOrDefault(errand) + 1;
            if (mishaps[errand] > 1)
            {
                diary.Write("foiled", $"{errand}: {mishap.Message}, at {player.Position:0.0}");
            }

            // A logged error is no mishap: it fails the journey again in the next frame.
            player.KeyUp(Key.W).KeyUp(Key.LeftShift).KeyUp(Key.E).KeyUp(Key.Mouse0).PutEverythingAway().Hold(Key.S, 0.5f);
        }
    }
}
