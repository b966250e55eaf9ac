/*
 * Breaks down a wall fragment by fragment while the apply key is held. Each Step sets the swing
 * animation from the key and passes the fragment in view to TakeAim, which moves the outline and
 * the prompt. AnimationEvent is the blow: it calls Loosen to demolish and push the fragments
 * around the hit point, then checks how many still stand. When too few do, the result is saved,
 * onComplete is raised and the tool is switched off.
 */
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>How loosened fragments are pushed: away from a point behind the surface, or all along the blow.</summary>
public enum ImpactType { ExplosionForce, ForceAtPoint }

/// <summary>The hammer on the wall between the two gyms. It swings for as long as the apply key is held.</summary>
public sealed class WallBreakingSystem : HammerMode
{
    /// <summary>With fewer fragments than this, the wall counts as broken.</summary>
    private const int FewestStanding = 3;

    private const float ImpactDepth = 0.001f;

    public Signal onAwake = new(), onEnabled = new(), onDisabled = new(), onComplete = new();
    public List<MaterialCopier> materialCopiers = [];
    public DestructibleWall? wallRoot;

    /// <summary>The wall in one piece, as it looks before the hammer is first taken.</summary>
    public SceneObject? centerBlock;

    public ImpactType type;
    public float strength = 1;
    public float radius = 1;

    /// <summary>How far along the blow the explosion's centre lies.</summary>
    public float offset;

    /// <summary>Whether what a blow leaves without support falls too.</summary>
    public bool demolishCluster = true;

    private readonly List<Collider> impactColliders = [];
    /// <summary>
    /// The fragment in aim, changed through TakeAim alone so that outline and prompt stay in step
    /// with it.
    /// </summary>
    private WallFragment? aimedBody;

    public override void Enable()
    {
        onEnabled.Raise();
        base.Enable();
        ActivateWallBody();
    }

    public override void Disable(bool withoutOldDisabling)
    {
        base.Disable(withoutOldDisabling);
        onDisabled.Raise();
    }

    public override void AnimationEvent()
    {
        if (!aimedBody.Exists() || wallRoot is null)
        {
            return;
        }

        // The hit point is moved slightly against the surface normal, so the impact lies just
        // inside the wall and not on its face.
        Loosen(wallRoot, raycastHit.Point - (raycastHit.Normal.Normalized() * ImpactDepth), playerController.Object.Forward);
        PlayBlow();
        // With 3 fragments standing the work goes on; with 2 it is finished and saved.
        if (wallRoot.StandingCount < FewestStanding)
        {
            CustomSaveSystem.Save(PlayerController.WallBreakKey, true);
            CompleteDisactivate();
        }
    }

    public bool IsWallBreakingCompleted() => CustomSaveSystem.Load(PlayerController.WallBreakKey, false);

    public void CompleteDisactivate()
    {
        // Raised before Disable, so listeners hear of completion before onDisabled.
        onComplete.Raise();
        Disable(false);
    }

    public void CopyMaterials() => materialCopiers.ForEach(copier => copier.CopyFrom());

    public void ActivateWallBody() => wallRoot?.Initialize();

    public void SetCenterBlockState(bool state) => centerBlock?.SetActive(state);

    protected override void Step()
    {
        var isHeld = Input.Held(InputManager.GetInputKey(UserInput.Apply));
        // Releasing the key gets through in every case. Holding it sets the flag only with a
        // fragment in aim, so a swing cannot start at empty air, but one under way continues when
        // the aim slips off.
        if (!isHeld || aimedBody.Exists())
        {
            playerController.playerAnimations.SetParameter(animString, isHeld);
        }

        TakeAim(Aim<WallFragment>());
    }

    protected override void OnPutAway()
    {
        StopSwing();
        TakeAim(null);
    }

    private void TakeAim(WallFragment? candidate)
    {
        if (candidate == aimedBody)
        {
            return;
        }

        aimedBody?.outline.Enabled = false;
        aimedBody = candidate;
        // A fading fragment still becomes aimedBody, but gets neither outline nor prompt.
        if (candidate is { IsFading: false })
        {
            candidate.outline.Enabled = true;
            Prompt(PromptBox.Main, "int_breakIt");
        }
        else
        {
            HidePrompt(PromptBox.Main);
        }
    }

    private void Loosen(DestructibleWall wall, Vector3 impact, Vector3 direction)
    {
        impactColliders.Clear();
        // A radius of zero or less strikes only the collider under the crosshair.
        if (radius > 0)
        {
            Physics.OverlapSphere(impact, radius, impactColliders, LayerMask.All);
        }
        else
        {
            impactColliders.Add(raycastHit.Collider);
        }

        // The search covers all layers, so whatever is not a fragment is dropped here. The list is
        // built once and serves both the demolition and the pushes.
        var struck = impactColliders.Select(collider => collider.Object.Get<WallFragment>()).OfType<WallFragment>().ToList();
        wall.Demolish(struck, impact, demolishCluster);
        foreach (var body in struck.Select(fragment => fragment.body))
        {
            if (type == ImpactType.ForceAtPoint)
            {
                body.AddForceAtPosition(direction * strength, impact, ForceMode.VelocityChange);
            }
            else
            {
                // The centre lies offset units from the impact along the blow: 0 puts it at the
                // impact itself, and a positive value beyond it.
                body.AddExplosionForce(strength, impact + (direction * offset), radius: 0, ForceMode.VelocityChange);
            }
        }
    }
}
