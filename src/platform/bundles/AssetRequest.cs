namespace Lanternfall.Platform;

/// <summary>An asset on its way out of a bundle that is being opened on another thread.</summary>
public sealed class AssetRequest
{
    private readonly Task<Bundle>? _opening;
    private readonly string _name;
    private readonly Type _type;

    internal AssetRequest(Task<Bundle>? opening, string name, Type type)
    {
        (_opening, _name, _type) = (opening, name, type);
        Engine.Post(Poll);
    }

    public bool IsDone { get; private set; }

    /// <summary>What a routine yields to go on when the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Null until it is done, and after a failure.</summary>
    public Asset? Result { get; private set; }

    public string? Error { get; private set; }

    private void Poll()
    {
        if (_opening is { IsCompleted: false } && Engine.Host.IsRealTime)
        {
            _opening.ContinueWith(_ => Engine.Post(Poll));
            return;
        }
        try
        {
            if (_opening?.GetAwaiter().GetResult() is { } bundle && !Assets.IsLoaded(bundle.Name))
                Assets.Mount(bundle);
            Result = Assets.Find(_type, _name) ?? throw new ContentException($"there is no {_type.Name} \"{_name}\"");
        }
        catch (Exception e) when (e is StartupException or ContentException)
        {
            Error = e.Message;
        }
        IsDone = true;
    }
}
