using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>
/// The base of what turns the game's own events into one chapter's reports. It listens from its start until it is hidden.
/// </summary>
public abstract class TutorialScript(TutorialType chapter) : Component
{
    private Action? stopListening;

    protected static void Report(ObjectiveType objective) => TutorialManager.Report(objective);

    /// <summary>Called once, unless the chapter is complete already.</summary>
    protected abstract void Begin();

    protected void Listen<TListener>(ListenerList<TListener> signal, TListener listener) where TListener : Delegate
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    protected void Once(Signal signal, Action action)
    {
        void Heard()
        {
            signal.Remove(Heard);
            action();
        }

        Listen(signal, Heard);
    }

    /// <summary>Reports the objective the first time that the event brings a value which counts.</summary>
    protected void ReportOnce<T>(Signal<T> signal, Predicate<T> counts, ObjectiveType objective)
    {
        void Heard(T value)
        {
            if (counts(value))
            {
                signal.Remove(Heard);
                Report(objective);
            }
        }

        Listen(signal, Heard);
    }

    protected sealed override void OnStart()
    {
        if (SystemHolder.TutorialManager.GetTutorial(chapter) is { completed: false })
        {
            Begin();
        }
    }

    protected sealed override void OnDisable() => stopListening?.Invoke();
}
