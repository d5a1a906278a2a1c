namespace Pilferox.Engine;

/// <summary>The running colliders and their contacts. Colliders report their changes, so a still one costs nothing.</summary>
sealed class PhysicsWorld
{
    static readonly PerRun<PhysicsWorld> current = new(() => new PhysicsWorld());

    readonly LayerTable layers = MainLoop.Options.Layers;
    readonly BodyGrid grid = new();
    readonly List<Body> toMeasure = [];
    readonly List<Body> toCheck = [];
    readonly Queue<(Body, Body)> exits = new(64);
    readonly Queue<(Body, Body)> enters = new(64);
    readonly List<Behaviour> listeners = [];

    public static PhysicsWorld Current => current.Value;

    public void MarkChanged(Body body)
    {
        Enlist(body, toMeasure, ref body.AwaitsMeasuring);
        Enlist(body, toCheck, ref body.AwaitsContacts);
    }

    /// <summary>Ends the body's contacts now, so that it enters afresh even if it is back before the next step.</summary>
    public void Remove(Body body)
    {
        grid.Remove(body);
        while (body.Touching.Count > 0)
            Part(body, 0);
    }

    /// <inheritdoc cref="BodyGrid.Search"/>
    public ReadOnlySpan<Body> Search(in Bounds box, LayerMask mask)
    {
        MeasureChanged();
        return grid.Search(box, mask);
    }

    /// <summary>Exits come before enters: who steps from one pad to the next has left the first by then.</summary>
    public void DeliverContacts()
    {
        MeasureChanged();
        foreach (var body in toCheck)
        {
            body.AwaitsContacts = false;
            FindExits(body);
            FindEnters(body);
        }
        toCheck.Clear();

        DeliverExits();
        while (enters.TryDequeue(out var pair))
        {
            // An earlier handler may have switched or moved either side.
            var (one, other) = pair;
            MeasureChanged();
            if (one.IsTouching(other) || !AreInContact(one, other))
                continue;

            one.Touching.Add(other);
            other.Touching.Add(one);
            Tell(one, other, entered: true);
            Tell(other, one, entered: true);
            DeliverExits();
        }
    }

    static void Enlist(Body body, List<Body> list, ref bool isListed)
    {
        if (!isListed)
            list.Add(body);
        isListed = true;
    }

    void MeasureChanged()
    {
        foreach (var body in toMeasure)
        {
            body.AwaitsMeasuring = false;
            if (!body.Collider.IsRunning)
                continue;
            body.Measure();
            grid.File(body);
        }
        toMeasure.Clear();
    }

    bool AreInContact(Body one, Body other) =>
        (one.IsTrigger || other.IsTrigger)
        && one.Cells is not null
        && other.Cells is not null
        && layers.ContactsOf(one.Layer).Has(other.Layer)
        && one.Collider.SceneObject != other.Collider.SceneObject
        && one.Overlaps(other);

    void FindExits(Body body)
    {
        for (var i = body.Touching.Count - 1; i >= 0; i--)
        {
            if (!AreInContact(body, body.Touching[i]))
                Part(body, i);
        }
    }

    void FindEnters(Body body)
    {
        if (body.Cells is null)
            return;

        foreach (var other in grid.Search(body.Bounds, layers.ContactsOf(body.Layer)))
        {
            // A body that is still to be checked will find this pair itself.
            if (!other.AwaitsContacts && !body.IsTouching(other) && AreInContact(body, other))
                enters.Enqueue((body, other));
        }
    }

    /// <summary>Ends the contact of one body with the one at that place in its list, which may be long.</summary>
    void Part(Body one, int place)
    {
        var other = one.Touching[place];
        one.Touching.RemoveAt(place);
        other.Touching.Remove(one);
        exits.Enqueue((one, other));
    }

    void DeliverExits()
    {
        while (exits.TryDequeue(out var pair))
        {
            var (one, other) = pair;
            Tell(one, other, entered: false);
            Tell(other, one, entered: false);
        }
    }

    void Tell(Body body, Body other, bool entered)
    {
        // A copy, because a handler may add or remove behaviours.
        var behaviours = body.Collider.SceneObject.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
            listeners.Add(behaviours[i]);

        foreach (var listener in listeners)
        {
            if (listener.IsRunning)
                listener.TellContact(other.Collider, entered);
        }
        listeners.Clear();
    }
}
