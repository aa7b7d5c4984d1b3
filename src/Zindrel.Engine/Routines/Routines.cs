namespace Zindrel.Engine;

/// <summary>Every running routine of a world, stepped in the order in which they started.</summary>
internal sealed class Routines(World world)
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, string name)
    {
        var routine = new Routine(owner, steps, name);
        if (!owner.GameObject.ActiveInHierarchy || owner.IsDestroyed)
        {
            world.Log.Error($"Routine {name} cannot start: {owner.Name} is inactive.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that the step can already stop it by name.
        running.Add(routine);
        if (!routine.TryStep(world))
            running.Remove(routine);
        return routine;
    }

    public void Stop(Component owner, string name)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && routine.Name == name)
                routine.Stop();
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public bool IsRunning(Component owner, string name) => running.Exists(r => r.Owner == owner && r.Name == name && !r.IsDone);

    public int Count => running.Count(routine => !routine.IsDone);

    /// <summary>Resumes every routine whose wait is over; routines started meanwhile wait for the next frame.</summary>
    public void StepAll()
    {
        int count = running.Count;
        for (int i = 0; i < count; i++)
            running[i].TryStep(world);
        running.RemoveAll(routine => routine.IsDone);
    }
}
