namespace Lanternfall.World;

/// <summary>The world controller's number helpers, for the two-stage box-pushing board.</summary>
public sealed class NewGameManager : SceneWide<NewGameManager>
{
    public static float EqualityZero(float v) => MainManager.EqualityZero(v);

    public static bool FloatEquality(float a, float b) => MainManager.FloatEquality(a, b);

    public static float FloatOfIndex(float v, int n) => MainManager.FloatOfIndex(v, n);
}
