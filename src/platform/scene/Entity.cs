using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Platform;

/// <summary>Something in the scene that can be destroyed: a node or a component.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    public abstract void DestroyNow();
}

/// <summary>Lets a reference that outlived its object read as gone.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Null for a destroyed entity, so that "?." can follow.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}
