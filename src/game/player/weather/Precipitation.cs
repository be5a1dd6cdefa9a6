namespace Lanternfall.Player;

/// <summary>Falling rain or snow with its wind and sound. It keeps above the camera, so it covers a room of any width.</summary>
public sealed class Precipitation : Component
{
    /// <summary>A longer move of the camera in one frame is a cut, which leaves the falling drops behind.</summary>
    private const float LongestPan = 4;

    private const float VolumePerSecond = 1;

    /// <summary>The two kinds, each shown only while it falls. The rain has a looping sound.</summary>
    public Node Rain = null!, Snow = null!;

    /// <summary>The drops and the flakes below those.</summary>
    public Particles RainFall = null!, SnowFall = null!;

    /// <summary>What carries the snow sideways, in units a second.</summary>
    public Vector3 Wind;

    /// <summary>The volume to which the rain's sound fades.</summary>
    public float RainVolume = 1;

    /// <summary>0 to 1.</summary>
    public float Intensity { get; private set; }

    /// <summary>Whether what falls ends on the floor, with a splash.</summary>
    public bool Collides
    {
        get => RainFall.Collides;
        set => RainFall.Collides = SnowFall.Collides = value;
    }

    public void StartRain(float intensity)
    {
        Intensity = RainFall.Intensity = intensity;
        Rain.SetActive(true);
    }

    public void StartSnow(float intensity)
    {
        Intensity = SnowFall.Intensity = intensity;
        SnowFall.Wind = Wind;
        Snow.SetActive(true);
    }

    public void Clear()
    {
        Intensity = RainFall.Intensity = SnowFall.Intensity = 0;
        SnowFall.Wind = Vector3.Zero;
        Rain.SetActive(false);
        Snow.SetActive(false);
        Rain.Child("RainMist").SetActive(false);
        Snow.Child("SnowMist").SetActive(false);
    }

    /// <summary>Fills the air at once, as if it had always been falling here.</summary>
    public void Refill()
    {
        KeepAboveCamera();
        foreach (Particles emitter in Node.GetAllInChildren<Particles>())
        {
            emitter.Clear();
            emitter.Stop();
            emitter.Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (KeepAboveCamera() > LongestPan)
            Refill();
        if (Rain.Get<AudioSource>() is { IsPlaying: true } sound)
            sound.Volume = Maths.MoveTowards(sound.Volume, RainVolume, VolumePerSecond * Time.RealDelta);
    }

    /// <summary>Gives the distance moved.</summary>
    private float KeepAboveCamera()
    {
        float shift = Camera.Main?.Node.Position.X - Node.Position.X ?? 0;
        if (shift != 0)
            Node.Position += new Vector3(shift, 0, 0);
        return MathF.Abs(shift);
    }
}
