/*
 * Holds routines in the order they started and resumes those whose latest wait is over, at three
 * points: after a physics step, after a frame and at its end. A finished routine stays listed
 * until ResumeAtEndOfFrame removes it, so indexes hold while routines start or stop one another.
 */
namespace Quibbo.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
static class Routines
{
    static readonly Global<List<Routine>> _running = new(() => []);

    /// <summary>
    /// Includes finished routines that have not been removed yet.
    /// </summary>
    public static int Count => _running.Value.Count;

    public static Routine Start(Behaviour behaviour, IEnumerator<Wait> steps)
    {
        var routine = new Routine(behaviour, steps);
        if (behaviour.IsDestroyed || !behaviour.Owner.IsActive)
        {
            // The caller still gets a routine, already done, of which no step has run.
            routine.Stop();
            return routine;
        }
        // Listed before its first steps run, so that StopAllOf called from within them finds it
        // and routines they start come after it.
        _running.Value.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAllOf(Behaviour behaviour)
    {
        var running = _running.Value;
        // Stopping can run finally blocks that start new routines; these lie beyond the count and
        // are left running.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].Behaviour == behaviour)
                running[i].Stop();
    }

    public static void ResumeAfterStep() => Resume(static wait => wait.EndsAfterStep);

    public static void ResumeAfterFrame() => Resume(static wait => wait.EndsAfterFrame);

    public static void ResumeAtEndOfFrame()
    {
        Resume(static wait => wait.EndsAtEndOfFrame);
        _running.Value.RemoveAll(static routine => routine.IsDone);
    }

    static void Resume(Func<Wait, bool> isOver)
    {
        var running = _running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            try
            {
                if (!routine.IsDone && isOver(routine.Waiting))
                    routine.Resume();
            }
            catch (Exception faultInCondition)
            {
                // Resume catches the faults of the steps themselves, so this handles a throwing
                // wait condition: it ends its own routine and the rest still get their turn.
                routine.Stop();
                Logger.Error(faultInCondition, routine.Behaviour);
            }
        }
    }
}
