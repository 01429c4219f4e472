/*
 * Runs one kind of step on its components in order of arrival. The scene adds a component whenever
 * it starts running, and the Listed flags keep it from entering twice. Those added during a pass
 * are still reached by it.
 */
namespace Cellmunch.Engine.Scene;

[Flags]
internal enum Steps
{
    None = 0,
    Start = 1,
    Fixed = 2,
    Frame = 4,
    Late = 8,
}

/// <summary>The components that take one kind of step. Those that stop running are dropped on the next pass.</summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> members = [];

    public void Add(Component component)
    {
        if ((component.Listed & step) != 0)
            return;
        component.Listed |= step;
        members.Add(component);
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsRunning)
                Run(component);
            // Packs the kept members forward: if B of A, B, C stops, C moves to index 1 and one
            // entry is cut. Start lists keep nobody.
            if (component.IsRunning && step != Steps.Start)
                members[kept++] = component;
            else
                component.Listed &= ~step;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    private void Run(Component component)
    {
        try
        {
            if (!component.HasStarted)
            {
                // Set first, so a start that throws is not repeated.
                component.HasStarted = true;
                component.Run(Steps.Start);
            }
            // The start may have switched the component off.
            if (step != Steps.Start && component.IsRunning)
                component.Run(step);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
