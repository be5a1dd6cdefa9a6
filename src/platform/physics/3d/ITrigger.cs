namespace Lanternfall.Platform;

/// <summary>A component that hears when its node's 3D collider overlaps another and either is a trigger.</summary>
public interface ITrigger
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the first.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is disabled, hidden or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
