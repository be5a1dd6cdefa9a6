namespace Lanternfall.World;

/// <summary>The animation events of the bus ride that opens a new game and leads into its first room.</summary>
public sealed class CartoonGohome : Component
{
    private const string Motor = "BigCarMove";

    public void BigCarMove() => Node.LoopSound(Motor);

    public void BigCarStop()
    {
        Node.StopSound(Motor);
        Node.PlaySound("BigCarStop");
    }

    public void playAudioClip(string clipName) => Camera.Main?.Node.PlaySound(clipName);

    public void PlayDubbing() => AudioManager.instance.PlayDubbing(ConstPara.AudioType.effect_2D, Node, "dug_chapter0_0");

    public void loadScene()
    {
        MainManager.instance.InitScene(true);
        Node.SetActive(false);
    }
}
