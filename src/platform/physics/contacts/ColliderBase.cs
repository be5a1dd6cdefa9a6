namespace Lanternfall.Platform;

/// <summary>What flat and solid colliders share: their surface, and telling the components that listen of contacts.</summary>
public abstract class ColliderBase : Component
{
    /// <summary>The layer that picks and rays pass through unless they name it.</summary>
    public const string UnpickableLayer = "Ignore Raycast";

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger;

    /// <summary>0 is ice, 1 is rubber.</summary>
    public float Friction = 0.4f;

    /// <summary>The share of its speed that a body keeps when it rebounds, 0 to 1.</summary>
    public float Bounciness;

    internal bool InPlay;

    /// <summary>The nearest body on or above the node, as of the last physics step.</summary>
    internal Component? Owner;

    private Node? OwnerAbove => Owner.Exists() && Owner.Node != Node ? Owner.Node : null;

    /// <summary>Brings the shape up to date with the node and the fields; cheap when nothing changed.</summary>
    internal abstract void Fit();

    internal abstract bool Overlaps(ColliderBase other);

    internal bool IsOn(ReadOnlySpan<string> layers) =>
        layers.IsEmpty ? Node.Layer != UnpickableLayer : layers.Contains(Node.Layer);

    internal bool HasListener() => HasListener(Node) || (OwnerAbove is { } owner && HasListener(owner));

    internal void Announce(ColliderBase other, ContactPhase phase)
    {
        Announce(Node, other, phase);
        if (OwnerAbove is { } owner)
        {
            Announce(owner, other, phase);
        }
    }

    private protected abstract bool IsListener(Component component);

    private protected abstract void Tell(Component listener, ColliderBase other, ContactPhase phase);

    private bool HasListener(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (IsListener(node.Components[i]))
            {
                return true;
            }
        }

        return false;
    }

    private void Announce(Node node, ColliderBase other, ContactPhase phase)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            try
            {
                Tell(node.Components[i], other, phase);
            }
            catch (Exception failure)
            {
                Log.Exception(failure, node);
            }
        }
    }
}
