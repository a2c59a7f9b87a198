/*
 * Tells trigger listeners when overlaps begin and end, and passes presses on the world to a tap
 * listener. Each physics step finds the present overlaps afresh and compares them with the
 * contacts already told: a contact that is no longer an overlap ends, and an overlap that is not
 * yet a contact begins. Colliders join and leave through Add and Remove, which a listener may
 * cause in the middle of a step.
 */
namespace Trelm.Engine;

/// <summary>A run's live colliders. It looks for overlaps only round the few whose node has a trigger listener.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Contact> contacts = [];
    private readonly List<Contact> overlaps = [];

    public PhysicsWorld()
    {
        Run.Current.Loop.Add(Phase.Physics, Step);
        UiSystem.Current.WorldPressed += Tap;
    }

    public List<BoxCollider> Colliders { get; } = [];

    public void Add(BoxCollider collider) => Colliders.Add(collider);

    public void Remove(BoxCollider collider)
    {
        Colliders.Remove(collider);
        contacts.RemoveAll(contact => contact.Zone == collider || contact.Other == collider);
    }

    private static void Tap(Vector2 pixel)
    {
        if (Camera.Main is { } camera)
            Physics.TapListenerAlong(camera.ScreenToRay(pixel), camera.LayerMask)?.OnTap();
    }

    // Listeners may switch colliders off, so each contact is checked again just before it is told.
    private void Step()
    {
        FindOverlaps();
        // A listener's call can reach Remove and change the contacts, so the loop goes over a
        // snapshot, and a contact that has gone meanwhile is not told.
        using (var before = new Snapshot<Contact>(contacts))
        {
            foreach (var contact in before.Items)
            {
                if (!overlaps.Contains(contact) && contacts.Remove(contact))
                    Run.Current.Errors.Guard(static ended => ended.Listener.OnTriggerExit(ended.Other), contact);
            }
        }

        foreach (var contact in overlaps)
        {
            if (!contact.Zone.IsRunning || !contact.Other.IsRunning || contacts.Contains(contact))
                continue;
            // Added before the call, so that Remove finds the contact if the listener switches a
            // box off.
            contacts.Add(contact);
            Run.Current.Errors.Guard(static begun => begun.Listener.OnTriggerEnter(begun.Other), contact);
        }
    }

    private void FindOverlaps()
    {
        overlaps.Clear();
        foreach (var zone in Colliders)
        {
            if (zone.Node.Get<ITriggerListener>() is not { } listener)
                continue;
            var box = zone.Box;
            foreach (var other in Colliders)
            {
                // Two triggers whose nodes both have listeners give two contacts, one for each
                // side.
                if (other.Node != zone.Node && (zone.IsTrigger || other.IsTrigger) && box.Overlaps(other.Box))
                    overlaps.Add(new Contact(listener, zone, other));
            }
        }
    }

    private readonly record struct Contact(ITriggerListener Listener, BoxCollider Zone, BoxCollider Other);
}
