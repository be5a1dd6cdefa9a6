namespace Lanternfall.Platform;

/// <summary>Animator states in a file of their own, for several templates or for code to hand out.</summary>
[AssetFile(".anim.json")]
public sealed class AnimatorController : Asset
{
    public AnimatorStates? States;
}
