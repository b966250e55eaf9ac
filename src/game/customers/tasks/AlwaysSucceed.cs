/*
 * Moves an index on after each child without looking at the result; CanExecute turns false once
 * the index equals ChildCount, and OnEnd rewinds it for the next run.
 */
namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Runs every child once, in order, whatever each answers.</summary>
public sealed class AlwaysSucceed(params TreeTask[] children) : Composite(children)
{
    private int currentChildIndex;

    protected override int CurrentChildIndex => currentChildIndex;

    protected override bool CanExecute => currentChildIndex < ChildCount;

    protected override void OnChildExecuted(TaskResult result) => currentChildIndex++;

    protected override void OnEnd() => currentChildIndex = 0;
}
