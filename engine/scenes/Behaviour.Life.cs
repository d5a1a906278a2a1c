/*
 * Drives a behaviour's life from its switches and hands out the frame callbacks. Settle compares
 * what should run with what does, and goes through BeginRunning or EndRunning when they differ. A
 * first run waits in the Starting queue until StartPending moves it to the rosters, which the
 * per-frame calls then walk. Callbacks may switch things again in the middle of all this, so flags
 * are set before the callback that they belong to.
 */
using System.Reflection;

namespace Pilferox.Engine;

public abstract partial class Behaviour
{
    static readonly PerRun<Schedule> schedule = new(() => new Schedule());
    static readonly Dictionary<Type, FrameCallbacks> callbacksByType = [];

    bool created;
    bool started;

    internal static void StartPending()
    {
        // A behaviour switched off and on before its turn is queued twice, and the started flag
        // skips the second entry. One that is off at its turn is skipped unstarted and queued
        // again by its next BeginRunning.
        while (schedule.Value.Starting.TryDequeue(out var behaviour))
        {
            if (behaviour.started || !behaviour.IsRunning)
                continue;
            behaviour.started = true;
            // Joining comes before OnStart, so that a behaviour that disables itself there is
            // taken out of the rosters again.
            behaviour.JoinFrames();
            Faults.Guard(behaviour, static each => each.OnStart());
        }
    }

    internal static void PhysicsStepAll() => CallAll(schedule.Value.Stepping, static each => each.OnPhysicsStep());

    internal static void UpdateAll() => CallAll(schedule.Value.Updating, static each => each.OnUpdate());

    internal static void LateUpdateAll() => CallAll(schedule.Value.LateUpdating, static each => each.OnLateUpdate());

    internal static void TellPaused(bool paused) => TellAll(each => each.OnPause(paused));

    internal static void TellQuit() => TellAll(each => each.OnQuit());

    internal void AttachTo(SceneObject owner)
    {
        // The owner is never cleared, even by Remove, so a behaviour cannot move to another
        // object.
        if (sceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{sceneObject}\".");
        sceneObject = owner;
    }

    internal void Validate() => OnValidate();

    internal void TellContact(Collider other, bool entered)
    {
        if (entered)
            Faults.Guard((self: this, other), static contact => contact.self.OnContactEnter(contact.other));
        else
            Faults.Guard((self: this, other), static contact => contact.self.OnContactExit(contact.other));
    }

    /// <summary>Gives the callbacks that bring the behaviour in line with its switches. Each may flip them again.</summary>
    internal void Settle()
    {
        if (!SceneObject.IsActiveInScene)
        {
            // Only an inactive object stops routines here; switching off Enabled alone leaves them
            // running.
            StopAllRoutines();
        }
        else if (!created)
        {
            created = true;
            Faults.Guard(this, static self => self.OnCreate());
        }

        // Read after OnCreate, which may have changed any of these. A disabled behaviour on an
        // active object is thus created but does not run.
        var shouldRun = Enabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        // Set before the callbacks because they can call Settle again. If OnEnable sets Enabled to
        // false, the inner call sees a running behaviour and gives OnDisable at once.
        IsRunning = shouldRun;
        if (shouldRun)
            BeginRunning();
        else
            EndRunning();
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        // With IsDestroyed set, this can only end the run, so OnDisable comes before OnDestroy.
        // Routines need their own stop, as the object may still be active.
        Settle();
        StopAllRoutines();
        if (created)
            Faults.Guard(this, static self => self.OnDestroy());
    }

    static void CallAll(Roster<Behaviour> behaviours, Action<Behaviour> callback)
    {
        foreach (var behaviour in behaviours)
            Faults.Guard(behaviour, callback);
    }

    static void TellAll(Action<Behaviour> callback)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            // Checked at each one's turn, since an earlier callback may have switched it off.
            if (behaviour.IsRunning)
                Faults.Guard(behaviour, callback);
        }
    }

    void BeginRunning()
    {
        if (started)
            JoinFrames();
        else
            schedule.Value.Starting.Enqueue(this);
        Faults.Guard(this, static self => self.OnEnable());
    }

    void EndRunning()
    {
        // A behaviour that has not started is in no roster yet; its entry in Starting stays and is
        // skipped there.
        schedule.Value.Stepping.Remove(this);
        schedule.Value.Updating.Remove(this);
        schedule.Value.LateUpdating.Remove(this);
        Faults.Guard(this, static self => self.OnDisable());
    }

    void JoinFrames()
    {
        // Reflection runs once per type. A type that overrides only OnUpdate gets (false, true,
        // false) and joins just that roster.
        if (!callbacksByType.TryGetValue(GetType(), out var callbacks))
        {
            callbacks = new(
                Overrides(nameof(OnPhysicsStep)),
                Overrides(nameof(OnUpdate)),
                Overrides(nameof(OnLateUpdate))
            );
            callbacksByType[GetType()] = callbacks;
        }

        if (callbacks.PhysicsStep)
            schedule.Value.Stepping.Add(this);
        if (callbacks.Update)
            schedule.Value.Updating.Add(this);
        if (callbacks.LateUpdate)
            schedule.Value.LateUpdating.Add(this);
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from a class in between
    /// counts too.
    /// </summary>
    bool Overrides(string callback) =>
        GetType().GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Behaviour);

    readonly record struct FrameCallbacks(bool PhysicsStep, bool Update, bool LateUpdate);

    sealed class Schedule
    {
        public Queue<Behaviour> Starting { get; } = [];
        public Roster<Behaviour> Stepping { get; } = new();
        public Roster<Behaviour> Updating { get; } = new();
        public Roster<Behaviour> LateUpdating { get; } = new();
    }
}
