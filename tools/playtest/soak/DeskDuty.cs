using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Playtest.Soak;

/// <summary>The player's turns at the desk: it serves some of the newcomers who reach it, turns a few away, lets the rest wait.</summary>
public sealed class DeskDuty(int seed)
{
    private const int ServedPercent = 60, RefusedPercent = 15;
    private const float LongFrame = 0.05f, RefusalSeconds = 5;

    private readonly Dice dice = new(seed);
    private CustomerIdentifier? lastApplicant;

    /// <summary>Lets game hours pass in long frames, and makes up its mind once about each applicant who comes to the front.</summary>
    public void Keep(ScriptedPlayer player, int hour)
    {
        for (var (waited, before) = (0f, Sky.Hour); Sky.Hour != hour && !HasPassed(before, hour); waited += LongFrame)
        {
            player.Check(waited <= Sky.DayLengthMinutes * 60, $"the clock to reach {hour}:00 within a day");
            before = Sky.Hour;
            if (MemberManager.Instance.Applicant is { } applicant && applicant != lastApplicant)
            {
                lastApplicant = applicant;
                if (dice.Range(0, 100) < ServedPercent)
                {
                    Serve(player);
                }
            }

            player.Frames(1, LongFrame);
        }

        player.Wait(0.3f);
    }

    /// <summary>Whether the clock went past the hour since it read the hour before, as it may while the player is at the desk.</summary>
    private static bool HasPassed(int before, int hour) => (hour - before + 24) % 24 <= (Sky.Hour - before + 24) % 24;

    /// <summary>Walks to the computer and answers whoever is at the front by then, if anyone still is.</summary>
    private void Serve(ScriptedPlayer player)
    {
        // Walking and clicking get on in long frames too, as the career's do.
        var frame = player.FrameLength;
        player.FrameLength = LongFrame;
        try
        {
            // From behind the desk, as the attendant does. From the customers' side, the queue may stand in the way; the ways
            // know of no people, and the gap between its head and the counter is narrower than a body.
            var computer = SystemHolder.Computer.Object;
            bool IsBehindTheDesk(Vector3 place) => Vector3.Dot(place - computer.Position, computer.Forward) > 0;
            Answer(player.WalkUpTo(SystemHolder.Computer, side: IsBehindTheDesk).Use(SystemHolder.Computer));
        }
        finally
        {
            player.FrameLength = frame;
        }
    }

    private void Answer(ScriptedPlayer player)
    {
        if (MemberManager.Instance.Applicant is not { } applicant)
        {
            player.Press(Key.Escape);
            return;
        }

        lastApplicant = applicant;
        if (dice.Range(0, 100) < RefusedPercent)
        {
            var wanted = applicant.customerData!.wantingMembershipClass;
            var other = wanted == MembershipType.Low ? MembershipType.Standard : MembershipType.Low;
            player.Sees(Text("txt_iWantToRegister", MembershipSettings.NameOf(wanted))).Sees(Text("txt_idCard"))
                .Click($"{other} class").Click("btn_saveMember")
                .WaitUntil("the refused applicant to leave", () => applicant.customer.currentCustomerState == CustomerState.Destroy,
                    RefusalSeconds);
        }
        else
        {
            player.Register(out _);
        }

        player.Press(Key.Escape);
    }
}
