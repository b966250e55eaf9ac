using System.Runtime.ExceptionServices;

namespace BarbellStreet.Desktop.Visibility;

/// <summary>
/// Does one piece of work over and over on a thread of its own, such as the rest of a culler's work, so that the calling thread
/// can get on with its own in the graphics driver meanwhile. Between <see cref="Start"/> and <see cref="Wait"/> nothing may
/// change what the work reads.
/// </summary>
internal sealed class CullingThread
{
    private readonly Action work;
    private readonly SemaphoreSlim started = new(0);
    private readonly SemaphoreSlim finished = new(0);
    private ExceptionDispatchInfo? failure;
    private bool isBusy;

    public CullingThread(Action work)
    {
        this.work = work;

        // It lives as long as the window, and never keeps the process from ending.
        new Thread(Run) { IsBackground = true, Name = "Culling" }.Start();
    }

    public void Start()
    {
        if (isBusy)
        {
            throw new InvalidOperationException("The culling thread is still at its last work.");
        }

        isBusy = true;
        started.Release();
    }

    /// <summary>Waits until the work has finished, if it was started, and passes on what went wrong in it.</summary>
    public void Wait()
    {
        if (!isBusy)
        {
            return;
        }

        finished.Wait();
        isBusy = false;
        var failed = failure;
        failure = null;
        failed?.Throw();
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private void Run()
    {
        while (true)
        {
            started.Wait();
            try
            {
                work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            finished.Release();
        }
    }
}
