namespace BarbellStreet.Game.Customers;

/// <summary>The body of one visitor.</summary>
public sealed class Customer : Component
{
    public CustomerState currentCustomerState;

    public Animator Anim => Object.Require<Animator>();

    public int TotalWorkCount { get; set; }

    public bool IsSmells { get; set; }

    public void OnWorkStart(SceneObject workPos, CustomerState customerState, string workingOnID)
    {
        currentCustomerState = customerState;
        Object.SetPose(workPos.Position, workPos.Rotation);
    }

    public void OnWorkEnded() => Anim.Reset();

    public void ChangeClothes()
    {
    }

    public void PlayCustomAnimation(Clip animationClip)
    {
        Anim.ReplaceClip("Empty", animationClip);
        Anim.Play("CustomAnimation");
    }

    public void StartShout()
    {
    }
}
