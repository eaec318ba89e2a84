namespace Quillmere.Engine;

/// <summary>Two colliders that touch. Contacts are reused, so one is only valid while <see cref="IsOpen"/>.</summary>
internal sealed class Contact
{
    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public long SeenInRound;
    public bool IsSolid;
    public bool IsOpen;
    public bool HasEntered;
    public bool IsBeingTold;
}

/// <summary>Remembers who touched whom in the last step, to turn each step's findings into enters, stays and exits.</summary>
internal sealed class ContactBook(World world)
{
    readonly Dictionary<long, Contact> byKey = [];
    readonly List<Contact> all = [];
    readonly Stack<Contact> spare = [];
    long round;

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public bool IsReporting { get; private set; }

    /// <summary>Records that two colliders touch in this step. Only pairs that someone listens to need be noted.</summary>
    public void Note(Collider a, Collider b, bool solid)
    {
        long key = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        if (!byKey.TryGetValue(key, out var contact))
        {
            contact = spare.TryPop(out var used) ? used : new Contact();
            (contact.A, contact.B, contact.Key, contact.IsSolid, contact.IsOpen, contact.HasEntered) = (a, b, key, solid, true, false);
            byKey.Add(key, contact);
            all.Add(contact);
            a.Contacts.Add(contact);
            b.Contacts.Add(contact);
        }

        contact.SeenInRound = round;
    }

    /// <summary>Tells the listeners. They may hide, destroy or create anything meanwhile, which closes contacts but never opens one.</summary>
    public void Report()
    {
        IsReporting = true;
        try
        {
            foreach (var contact in all)
            {
                if (contact.SeenInRound != round)
                    End(contact);
            }

            foreach (var contact in all)
                Continue(contact);
        }
        finally
        {
            IsReporting = false;
            round++;
            DropClosed();
        }
    }

    public void EndAllOf(Collider collider)
    {
        while (collider.Contacts.Count > 0)
            End(collider.Contacts[^1]);
    }

    void Continue(Contact contact)
    {
        if (contact.IsOpen && !contact.HasEntered)
        {
            // Both sides hear of an enter even if the first ends the contact: a bullet that vanishes on a hit must still hurt.
            contact.HasEntered = true;
            TellBoth(contact, Phase.Enter);
        }

        if (contact.IsOpen)
            TellBoth(contact, Phase.Stay);
    }

    void End(Contact contact)
    {
        if (!contact.IsOpen)
            return;

        contact.IsOpen = false;
        byKey.Remove(contact.Key);
        contact.A.Contacts.Remove(contact);
        contact.B.Contacts.Remove(contact);
        if (contact.HasEntered && !contact.IsBeingTold)
            TellBoth(contact, Phase.Exit);
    }

    void TellBoth(Contact contact, Phase phase)
    {
        contact.IsBeingTold = true;
        Tell(contact.A, contact.B, contact.IsSolid, phase);
        Tell(contact.B, contact.A, contact.IsSolid, phase);
        contact.IsBeingTold = false;

        // An exit that a listener caused comes after the news that both were being given.
        if (!contact.IsOpen && phase != Phase.Exit)
            TellBoth(contact, Phase.Exit);
    }

    void Tell(Collider self, Collider other, bool solid, Phase phase)
    {
        foreach (object listener in solid ? (object[])self.CollisionListeners : self.TriggerListeners)
        {
            if (((Component)listener).IsLive || phase == Phase.Exit)
                world.Guard((listener, other, solid, phase), static news => Call(news.listener, news.other, news.solid, news.phase));
        }
    }

    static void Call(object listener, Collider other, bool solid, Phase phase)
    {
        switch (solid, phase)
        {
            case (true, Phase.Enter): ((ICollisionListener)listener).OnCollisionEnter(other); break;
            case (true, Phase.Stay): ((ICollisionListener)listener).OnCollisionStay(other); break;
            case (true, Phase.Exit): ((ICollisionListener)listener).OnCollisionExit(other); break;
            case (false, Phase.Enter): ((ITriggerListener)listener).OnTriggerEnter(other); break;
            case (false, Phase.Stay): ((ITriggerListener)listener).OnTriggerStay(other); break;
            case (false, Phase.Exit): ((ITriggerListener)listener).OnTriggerExit(other); break;
        }
    }

    void DropClosed()
    {
        int kept = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var contact = all[i];
            if (contact.IsOpen)
            {
                all[kept++] = contact;
                continue;
            }

            (contact.A, contact.B) = (null!, null!);
            spare.Push(contact);
        }

        all.RemoveRange(kept, all.Count - kept);
    }
}
