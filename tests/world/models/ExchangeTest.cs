using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

/// <summary>Tests that watch two boxers trade one of fight night's exchanges.</summary>
public abstract class ExchangeTest : EngineTest
{
    /// <summary>
    /// Lets the boxers settle on guard for <paramref name="settle"/> seconds, then plays an exchange until <paramref name="after"/>
    /// seconds past its landing, cued as on fight night: the punch first and the answer as it lands. Each frame is posed before it
    /// is looked at.
    /// </summary>
    protected static void Play(int id, Figure attacker, Figure defender, float settle, float after, Action<float> look)
    {
        var exchange = FightClips.Exchanges[id];
        Seconds(settle);
        attacker.Animator.SetTrigger(BoxingFighter.AttackTrigger + id);
        for (var time = 0f; time < exchange.LandsAt + after; time += FrameSeconds)
        {
            if (time >= exchange.LandsAt && time < exchange.LandsAt + FrameSeconds)
            {
                defender.Animator.SetTrigger(BoxingFighter.ContraTrigger + id);
            }

            Frames();
            attacker.Animator.Pose();
            defender.Animator.Pose();
            look(time);
        }
    }
}
