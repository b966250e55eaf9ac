/*
 * Moves one boxer through his stages: the vault into the ring, the wait in his corner, the walk to
 * his fighting place and the punches. BoxingRoute drives the entry and the exit, while
 * BoxingManager waits for HasEntered before it calls GoFight, and for isReadyForFight before the
 * countdown. The punch methods only set animator triggers; their timing comes from BoxFighting.
 */
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>One of a fight's two boxers: walks in, takes his place, and throws or takes the punches that he is told to.</summary>
public sealed class BoxingFighter : StraightWalker
{
    public const string FightingFlag = "isFighting", AttackTrigger = "attack", ContraTrigger = "contra", VaultTrigger = "vault";
    public const float VaultSeconds = 0.8f;

    private const float VaultHeight = 0.9f;
    private const float SecondsInCorner = 1, LongestWalkToPoint = 4;

    public bool isReadyForFight;
    public bool willWin;

    private SceneObject _fightPoint = null!;

    public BoxingFighter() => aiType = AIType.BoxingFighter;

    /// <summary>He has come into the ring and reached his corner.</summary>
    public bool HasEntered { get; private set; }

    public override void GoTargetPoint(Vector3 target, Action? finalAction)
    {
        // Drops the fighting stance before any such walk, including the winner's way out after the
        // fight.
        Anim.SetBool(FightingFlag, false);
        base.GoTargetPoint(target, finalAction);
    }

    /// <summary>Jumps the ropes and puts the agent on the ground beyond them.</summary>
    public void Vault(Vector3 landing, Action finalAction)
    {
        Face(landing);
        Anim.SetTrigger(VaultTrigger);
        Object.TweenJump(landing, VaultHeight, VaultSeconds).OnComplete(() =>
        {
            // The tween moves the object, so the agent is set down at the landing before
            // finalAction orders the next walk.
            agent.Warp(landing);
            finalAction();
        });
    }

    public void WaitInCorner(Vector3 ringCentre)
    {
        Face(ringCentre);
        Anim.SetBool(MoveAnimIndex, false);
        HasEntered = true;
    }

    public void GoFight(SceneObject fightPos)
    {
        _fightPoint = fightPos;
        Run(Fighting_Ops());
    }

    public void DoAttackMove(int id) => Anim.SetTrigger(AttackTrigger + id);

    public void DoContraMove(int id) => Anim.SetTrigger(ContraTrigger + id);

    private IEnumerable<Wait> Fighting_Ops()
    {
        yield return Wait.Seconds(SecondsInCorner);
        GoTargetPoint(_fightPoint.Position, SetReadyState);
        // A boxer who arrives within these four seconds is already ready and the check does
        // nothing. A late one is stopped and put on his place, so the countdown cannot wait for
        // him forever.
        yield return Wait.Seconds(LongestWalkToPoint);
        CheckFighterReachedThePoint();
    }

    private void CheckFighterReachedThePoint()
    {
        if (!isReadyForFight)
        {
            StopGoingCor();
            SetReadyState();
        }
    }

    private void SetReadyState()
    {
        Anim.SetBool(MoveAnimIndex, false);
        Anim.SetBool(FightingFlag, true);
        // The exact pose is set on normal arrival too, so that both boxers stand at the distance
        // and angle of their fight points.
        SetReadyPosAndRotDirectly();
        isReadyForFight = true;
    }

    private void SetReadyPosAndRotDirectly() => Object.SetPose(_fightPoint.Position, _fightPoint.Rotation);
}
