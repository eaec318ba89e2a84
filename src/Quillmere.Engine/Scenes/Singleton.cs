namespace Quillmere.Engine;

/// <summary>The one component of a type. It belongs to the world, so a new world starts without any.</summary>
public static class Singleton<T> where T : Component
{
    static readonly int Slot = World.NewSingletonSlot();

    /// <summary>The component that claimed the place, or null if none has or it was destroyed.</summary>
    public static T Instance => World.Current.Singletons[Slot] is T { IsDestroyed: false } instance ? instance : null!;

    /// <summary>Takes the place until the scene ends. If it is taken, the copy's node is destroyed and gets no further hook.</summary>
    public static bool Claim(T component)
    {
        if (Instance is not null)
        {
            component.Node.Discard();
            return false;
        }

        World.Current.Singletons[Slot] = component;
        return true;
    }

    /// <summary>As <see cref="Claim"/>, and keeps the component's node across scene loads.</summary>
    public static bool ClaimAndKeep(T component)
    {
        if (!Claim(component))
            return false;

        component.Node.Keep();
        return true;
    }
}
