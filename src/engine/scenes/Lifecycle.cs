/*
 * Holds newly enabled components until StartNewcomers starts them and enters them in a list for
 * each step that their type overrides; the step calls then run through those lists. A component
 * enabled in the middle of a step only joins the newcomers, so the list being walked does not
 * change. StartNewcomers and ForgetDestroyed do change the lists and must stay outside a step.
 */
using System.Reflection;

namespace BarbellStreet.Engine.Scenes;

/// <summary>The calls that a component receives in its life.</summary>
internal enum LifeCall { Create, Enable, Start, PhysicsStep, Frame, LateFrame, Disable, Destroy }

/// <summary>Starts and steps components, in the order in which they were first enabled.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Newcomers = [];
    private static readonly Stack<List<Component>> SpareLists = [];
    /// <summary>
    /// The names must match the methods of Component, as reflection looks them up.
    /// </summary>
    private static readonly StepList Physics = new(LifeCall.PhysicsStep, "OnPhysicsStep");
    private static readonly StepList Frame = new(LifeCall.Frame, "OnFrame");
    private static readonly StepList Late = new(LifeCall.LateFrame, "OnLateFrame");

    public static void PhysicsSteps() => Physics.Run();

    public static void FrameSteps() => Frame.Run();

    public static void LateSteps() => Late.Run();

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Newcomers.Add(component);
        }
    }

    public static void StartNewcomers()
    {
        // The count is read afresh each time, since an OnStart may enable further components,
        // which are appended and started in this same call.
        for (var i = 0; i < Newcomers.Count; i++)
        {
            var component = Newcomers[i];
            // One that was disabled before its turn is passed over and enlists again when next
            // enabled; one listed twice is started once.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Physics.Offer(component);
                Frame.Offer(component);
                Late.Offer(component);
                component.Call(LifeCall.Start);
            }
        }

        Newcomers.Clear();
    }

    public static void ForgetDestroyed()
    {
        Physics.ForgetDestroyed();
        Frame.ForgetDestroyed();
        Late.ForgetDestroyed();
    }

    /// <summary>Visits a snapshot of the components under an object in tree order, so that the visitor may change the tree.</summary>
    public static void ForEachComponent(SceneObject top, Action<Component> visit)
    {
        // A visitor may call this method again, so each nested call takes a list of its own.
        var snapshot = SpareLists.TryPop(out var spare) ? spare : [];
        Collect(top, snapshot);
        foreach (var component in snapshot)
        {
            visit(component);
        }

        snapshot.Clear();
        SpareLists.Push(snapshot);
    }

    private static void Collect(SceneObject top, List<Component> into)
    {
        for (var i = 0; i < top.Components.Count; i++)
        {
            into.Add(top.Components[i]);
        }

        for (var i = 0; i < top.Children.Count; i++)
        {
            Collect(top.Children[i], into);
        }
    }

    /// <summary>The components that override one of the steps. Most override none and cost nothing in a frame.</summary>
    private sealed class StepList(LifeCall call, string methodName)
    {
        private readonly Dictionary<Type, bool> overrides = [];
        private readonly List<Component> components = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wantsStep))
            {
                // Finds the most derived version; when nothing overrides it, Component itself is
                // the declaring type. The answer is kept per type, so the lookup runs once for
                // each.
                var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                overrides[type] = wantsStep = method?.DeclaringType != typeof(Component);
            }

            if (wantsStep)
            {
                components.Add(component);
            }
        }

        public void Run()
        {
            foreach (var component in components)
            {
                // A disabled component keeps its place in the list and is only skipped, so it
                // resumes in its old order.
                if (component.IsRunning)
                {
                    component.Call(call);
                }
            }
        }

        public void ForgetDestroyed() => components.RemoveAll(static component => component.IsDestroyed);
    }
}
