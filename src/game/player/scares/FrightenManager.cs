namespace Lanternfall.Player;

/// <summary>A room's scares, which are its hidden children, and the flicker and shake that they share.</summary>
public sealed class FrightenManager : SceneWide<FrightenManager>
{
    /// <summary>The camera shakes only while this is set.</summary>
    public bool isShake;

    private readonly CameraBounce _bounce = new();

    public void GetFrighten(int id2) => Node.Children.ElementAtOrDefault(id2)?.SetActive(true);

    /// <summary>Shows each of the pictures for that long in turn, until <see cref="StopFlicker"/>.</summary>
    public void Flicker(List<Node> Images, float time) => Run(Cycle(Images, time));

    /// <summary>Stops every cycle, and hides these pictures.</summary>
    public void StopFlicker(List<Node> Images)
    {
        StopRoutines();
        Images.ForEach(image => image.SetActive(false));
    }

    public void CameraShake(float movepos, float maxtime) => _bounce.Start(movepos, maxtime, goesOn: () => isShake);

    public void StopCameraShake()
    {
        isShake = true;
        _bounce.Stop();
        Camera.Main?.Node.KillTweens();
        Camera.Main?.Node.LocalEuler = Vector3.Zero;
    }

    protected override void OnDestroy() => _bounce.Stop();

    private static IEnumerator<Wait> Cycle(List<Node> images, float seconds)
    {
        for (int shown = 0; images.Count > 0; shown = (shown + 1) % images.Count)
        {
            yield return Wait.Seconds(seconds);
            images.ForEach(image => image.SetActive(false));
            images[shown].SetActive(true);
        }
    }
}
