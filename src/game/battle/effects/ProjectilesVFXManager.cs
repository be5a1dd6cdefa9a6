namespace Lanternfall.Battle;

/// <summary>Aims and fires the flying shots.</summary>
public sealed class ProjectilesVFXManager : SceneWide<ProjectilesVFXManager>
{
    /// <summary>Aims in the plane at a place in the world; otherwise through a point of the screen.</summary>
    public bool Use2D;
    /// <summary>The index of the shot in use.</summary>
    public int Count;
    /// <summary>How far an aim through the screen reaches.</summary>
    public float maximumLenght;
    public Node? firePoint;
    /// <summary>The shots, each with a <see cref="ProjectileMover"/>.</summary>
    public List<Template> VFXs = [];

    private float _nextShotTime;
    private Quaternion _aim = Quaternion.Identity;

    private Node Muzzle => firePoint ?? Node;

    public void PlayProjectiles(int count, Vector3 endPos)
    {
        Count = count;
        UpdateRay(endPos);
        if (Time.Now < _nextShotTime)
            return;
        _nextShotTime = Time.Now + 1 / VFXs[Count].Model.Need<ProjectileMover>().fireRate;
        SpawnVFX();
    }

    public void UpdateRay(Vector3 endPos)
    {
        if (Use2D)
        {
            Muzzle.Rotation = _aim = Rotations.FromEuler(-(endPos - Muzzle.Position).XY().Heading(), 90, 0);
            return;
        }
        var sight = Camera.Main!.ScreenPointToRay(endPos.XY());
        RotateToMouse(Muzzle, Physics.Raycast(sight, maximumLenght)?.Point ?? sight.Origin + sight.Direction * maximumLenght);
    }

    public void RotateToMouse(Node turned, Vector3 target) =>
        turned.Rotation = _aim = Rotations.Looking(target - turned.Position);

    public void SpawnVFX()
    {
        if (firePoint == null)
            Scene.Instantiate(VFXs[Count], Node);
        else
            Scene.Instantiate(VFXs[Count], setUp: shot => (shot.Position, shot.Rotation) = (firePoint.Position, _aim));
    }
}
