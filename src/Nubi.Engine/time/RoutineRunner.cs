namespace Nubi.Engine;

/// <summary>Resumes an app's routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner(App app)
{
    private readonly List<Routine> routines = [];

    public Routine Run(Component owner, IEnumerable<Wait> script)
    {
        var routine = new Routine(owner, script, app.Clock);
        if (!owner.Node.IsShown)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        app.Guard(routine, static fresh => fresh.Step());
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            app.Guard(routines[i], static routine => routine.ResumeIfDue());
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
