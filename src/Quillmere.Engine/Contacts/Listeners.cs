namespace Quillmere.Engine;

/// <summary>
/// A component that hears of overlaps in which either collider is a trigger. It hears only of its own node's colliders,
/// never of a child's. The first step of a contact brings an enter and then a stay.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The two have begun to overlap.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The two overlap in this step.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The two have parted, or one was disabled; then this comes inside the call that disabled it.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>As <see cref="ITriggerListener"/>, for two solid colliders that touch.</summary>
public interface ICollisionListener
{
    /// <summary>The two have begun to touch.</summary>
    void OnCollisionEnter(Collider other)
    {
    }

    /// <summary>The two touch in this step, even if neither moves.</summary>
    void OnCollisionStay(Collider other)
    {
    }

    /// <summary>The two have parted, or one was disabled.</summary>
    void OnCollisionExit(Collider other)
    {
    }
}
