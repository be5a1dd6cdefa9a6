namespace Lanternfall.Battle;

/// <summary>Gives a skeleton a monster's puppet, on the map and in the arena alike.</summary>
public static class MonsterPuppets
{
    /// <summary>False, and nothing changes, when there is no such puppet.</summary>
    public static bool DressAs(this Skeleton skeleton, MonsterBasicModle row)
    {
        if (Canvas_Main.instance.GetSarnetToName(row.sarnetName) is not { } puppet)
        {
            Log.Info("怪物不存在");
            return false;
        }
        skeleton.Data = puppet;
        skeleton.Rebuild();
        skeleton.Play("stay_0", loop: true);
        return true;
    }
}
