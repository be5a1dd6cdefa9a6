namespace Lanternfall.Platform;

/// <summary>A component that hears when its node's flat collider overlaps another and either is a trigger.</summary>
public interface ITrigger2D
{
    void OnTriggerEnter(Collider2D other) { }

    /// <summary>Every physics step after the first.</summary>
    void OnTriggerStay(Collider2D other) { }

    /// <summary>Also when either collider is disabled, hidden or destroyed.</summary>
    void OnTriggerExit(Collider2D other) { }
}
