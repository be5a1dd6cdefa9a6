namespace Lanternfall.Platform;

/// <summary>A component that hears when its node's flat collider touches another and neither is a trigger.</summary>
public interface ICollision2D
{
    void OnCollisionEnter(Collider2D other) { }

    /// <summary>Every physics step after the first.</summary>
    void OnCollisionStay(Collider2D other) { }

    /// <summary>Also when either collider is disabled, hidden or destroyed.</summary>
    void OnCollisionExit(Collider2D other) { }
}
