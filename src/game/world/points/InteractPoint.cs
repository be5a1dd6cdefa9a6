namespace Lanternfall.World;

/// <summary>A room object that the player can act on, bound by id to an interaction row.</summary>
public sealed partial class InteractPoint : Component
{
    public string iid = "";

    /// <summary>Whether the terms of one of the row's command lists hold.</summary>
    public bool isCanInteract(int index, bool isDelPassiveTerm) => false;
}
