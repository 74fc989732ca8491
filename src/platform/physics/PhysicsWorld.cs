/*
 * Running colliders add and remove themselves here, and each is kept in the list of its layer. A
 * step tests the layer pairs that the table names, collects the overlapping colliders as contacts,
 * and compares them with the previous step's to raise enter, stay and exit events. A contact
 * carries both colliders' epochs, so switching one off silences its old contacts, and switching it
 * on again makes a new one.
 */
using System.Runtime.InteropServices;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Platform.Physics;

/// <summary>An app's running colliders by layer, and the contacts between those whose layers meet.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new List<Collider>())];
    private readonly List<Bounds> boundsOfFew = [];
    private readonly HashSet<Contact> lookup = [];
    private List<Contact> contacts = [], previousContacts = [];

    /// <summary>
    /// Views the list's own storage, so nothing may be added to or removed from the layer while the
    /// span is in use.
    /// </summary>
    public ReadOnlySpan<Collider> On(int layer) => CollectionsMarshal.AsSpan(layers[layer]);

    public int CountOn(LayerMask mask)
    {
        int count = 0;
        for (int layer = 0; layer < layers.Length; layer++)
            count += mask.Contains(layer) ? layers[layer].Count : 0;
        return count;
    }

    public void Add(Collider collider)
    {
        List<Collider> layer = layers[collider.Self.Layer];
        (collider.ListedLayer, collider.ListedIndex) = (collider.Self.Layer, layer.Count);
        layer.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Uses the layer noted by Add, since the object's own layer may have changed by now. The
        // last collider fills the gap, which avoids shifting the rest but does not keep their
        // order.
        List<Collider> layer = layers[collider.ListedLayer];
        Collider last = layer[^1];
        last.ListedIndex = collider.ListedIndex;
        layer[last.ListedIndex] = last;
        layer.RemoveAt(layer.Count - 1);
    }

    /// <summary>Finds this step's contacts first and raises their events afterwards, since handlers change the layers.</summary>
    public void Step(LayerTable table)
    {
        (previousContacts, contacts) = (contacts, previousContacts);
        // After the swap this is the list from two steps ago, reused to save an allocation.
        contacts.Clear();
        foreach (var (a, b) in table.Meetings)
            FindContacts(layers[a].Count < layers[b].Count ? (a, b) : (b, a));

        Remember(previousContacts);
        foreach (Contact contact in contacts)
        {
            if (!lookup.Contains(contact))
                contact.Raise(contact.IsTrigger ? Hook.TriggerEnter : Hook.CollisionEnter);
            if (contact.IsTrigger)
                contact.Raise(Hook.TriggerStay);
        }

        // The lookup held the previous contacts until here; exits need the current ones.
        Remember(contacts);
        foreach (Contact contact in previousContacts)
        {
            if (contact.IsTrigger && !lookup.Contains(contact))
                contact.Raise(Hook.TriggerExit);
        }
    }

    private void Remember(List<Contact> known)
    {
        lookup.Clear();
        foreach (Contact contact in known)
            lookup.Add(contact);
    }

    private void FindContacts((int Few, int Many) pair)
    {
        ReadOnlySpan<Collider> few = On(pair.Few);
        if (few.IsEmpty)
            return;

        boundsOfFew.Clear();
        foreach (Collider collider in few)
            boundsOfFew.Add(collider.Bounds);

        ReadOnlySpan<Bounds> candidates = CollectionsMarshal.AsSpan(boundsOfFew);
        foreach (Collider collider in On(pair.Many))
        {
            Volume volume = collider.Volume;
            Bounds bounds = volume.Bounds;
            // Within one layer a collider is tested only against those listed before it, so index
            // 2 meets 0 and 1: no pair comes up twice and none meets itself.
            int count = pair.Few == pair.Many ? collider.ListedIndex : few.Length;
            for (int i = 0; i < count; i++)
            {
                if (candidates[i].Intersects(bounds) && few[i].Is2D == collider.Is2D && few[i].Volume.Overlaps(volume))
                    contacts.Add(Contact.Between(few[i], collider));
            }
        }
    }

    private readonly record struct Contact(Collider A, int EpochA, Collider B, int EpochB)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;

        private bool Stands => A.Epoch == EpochA && B.Epoch == EpochB;

        /// <summary>
        /// Ordering by serial makes the same pair compare equal in the next step, even if the
        /// layers have swapped roles as few and many.
        /// </summary>
        public static Contact Between(Collider a, Collider b) =>
            a.Serial < b.Serial ? new(a, a.Epoch, b, b.Epoch) : new(b, b.Epoch, a, a.Epoch);

        public void Raise(Hook hook)
        {
            Tell(A, B, hook);
            Tell(B, A, hook);
        }

        private void Tell(Collider listener, Collider other, Hook hook)
        {
            foreach (Behaviour behaviour in listener.Self.Behaviours)
            {
                // Checked again for each behaviour, because the handler just run may have switched
                // off either collider or this behaviour.
                if (Stands && behaviour.IsRunning && behaviour.Handles(hook))
                    behaviour.Raise(hook, other);
            }
        }
    }
}
