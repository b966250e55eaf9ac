using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Game.Staff;

/// <summary>
/// The working day that all trades share: walk in, rest at a post, look for work every few seconds, and go home.
/// A trade names those four among its own jobs, says where its post is, and supplies the search.
/// </summary>
public abstract class StaffWorker<TJob>(TJob goingToGym, TJob rest, TJob searching, TJob destroy) : StaffAgent where TJob : struct, Enum
{
    private const float SearchSeconds = 2.5f;

    private Routine? _searchingCor, _currentWorkCor;

    public TJob oldJobType { get; private set; }

    public TJob currentJobType { get; private set; }

    public bool waitingForReSearchLoop => _searchingCor is { IsRunning: true };

    public override bool IsGoingHome => IsAt(destroy);

    public override int JobNumber => Convert.ToInt32(currentJobType);

    /// <summary>What the worker faces at the post.</summary>
    protected virtual Vector3 RestingView => Manager.lookPoint.Position;

    /// <summary>Work that was under way is not resumed: it is looked for again.</summary>
    public virtual void SetStartState(TJob job)
    {
        if (Same(job, default) || Same(job, goingToGym))
        {
            GoToGym();
        }
        else if (Same(job, rest))
        {
            GoToRestPoint();
        }
        else if (!Same(job, destroy))
        {
            StartSearching();
        }
    }

    public override void GoToGym()
    {
        StopSearching();
        SetJob(goingToGym);
        GoDestination(TakePost(), () =>
        {
            GoToRestPoint();
            StaffMenuManager.ReachedToGymEvent.Raise(characterID);
        });
    }

    /// <summary>A worker who found nothing to do right after resting is at the post already, and keeps searching.</summary>
    public virtual void GoToRestPoint()
    {
        if (Same(oldJobType, rest) || IsAt(rest) || IsGoingHome)
        {
            return;
        }

        StopSearching();
        SetJob(rest);
        GoDestination(TakePost(), () =>
        {
            Face(RestingView);
            StartSearching();
        });
    }

    public override void GoToDestroyPoint()
    {
        if (IsGoingHome)
        {
            return;
        }

        StopSearching();
        _currentWorkCor?.Stop();
        DropWork();
        SetJob(destroy);
        GoDestination(AISpawner.Instance.GetDestroyPos(), () =>
        {
            StaffMenuManager.ReachedToDestroyPointEvent.Raise(characterID);
            Manager.RemoveFromList(characterID);
            Object.Destroy();
        });
    }

    /// <summary>Where this worker rests.</summary>
    protected abstract Vector3 TakePost();

    /// <summary>Looks for work once: starts a job, or else calls <see cref="GoToRestPoint"/>.</summary>
    protected abstract void Search();

    /// <summary>Gives up whatever is reserved or held, and ends its animation.</summary>
    protected abstract void DropWork();

    protected virtual void SetJob(TJob job) => (oldJobType, currentJobType) = (currentJobType, job);

    protected bool IsAt(TJob job) => Same(currentJobType, job);

    /// <summary>Runs the steps of a job, which being sent home cuts short.</summary>
    protected void Work(IEnumerable<Wait> steps) => _currentWorkCor = Run(steps);

    protected void StartSearching()
    {
        if (!waitingForReSearchLoop && !IsGoingHome)
        {
            SetJob(searching);
            _searchingCor = Run(SearchLoop());
        }
    }

    protected void StopSearching() => _searchingCor?.Stop();

    private static bool Same(TJob a, TJob b) => EqualityComparer<TJob>.Default.Equals(a, b);

    private IEnumerable<Wait> SearchLoop()
    {
        // A search may stop this very loop, which it can only do once the loop's handle is kept.
        yield return Wait.NextFrame;
        while (true)
        {
            if (IsAt(searching))
            {
                Search();
            }

            yield return Wait.Seconds(SearchSeconds);
        }
    }
}
