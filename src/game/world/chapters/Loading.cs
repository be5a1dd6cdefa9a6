using Lanternfall.Resource;

namespace Lanternfall.World;

/// <summary>The content loader: it points the bundle loader at the packaged data and hands out background loads.</summary>
public sealed class Loading : Component
{
    private static Loading? s_Instance;

    private BundleLoader? _loader;
    private Routine? _starting;

    public static Loading instance => s_Instance.OrNull() ?? throw new InvalidOperationException("The scene holds no Loading.");

    /// <summary>Whether the bundle manifest has been read.</summary>
    public bool isInited { get; private set; }

    /// <summary>
    /// What a load asked before the manifest has been read waits for: the reading, or its failure, after which the load is
    /// refused as it would be for a bundle the manifest does not list.
    /// </summary>
    public Wait Ready => Wait.Until(() => isInited || _starting is { IsRunning: false });

    public IEnumerator<Wait> Initialize()
    {
        _loader = new BundleLoader(App.DataFolder + "/");
        _loader.Initialize();
        yield break;
    }

    public IEnumerator<Wait> init() => Initialize();

    /// <summary>Null when there is no such bundle.</summary>
    public AssetRequest? LoadObjectAnsy(string bundleName, string objectName) =>
        LoadObjectAnsy(bundleName, objectName, typeof(Template));

    public AssetRequest? LoadObjectAnsy(string bundleName, string objectName, Type type) =>
        _loader?.LoadAsync(bundleName, objectName, type);

    public IEnumerator<Wait> InstantiateObjectAsync(string bundleName, string objectName, Action<Template> callback)
    {
        if (LoadObjectAnsy(bundleName, objectName) is not { } request)
            yield break;
        yield return request.Done;
        if (request.Result is Template template)
            callback(template);
    }

    /// <summary>Builds a template as a level. Unless additive, it replaces all but the tree that holds this loader.</summary>
    public Routine LoadSceneAnsy(string bundleName, string levelName, bool isAdditive) =>
        Run(InstantiateObjectAsync(bundleName, levelName, level =>
        {
            foreach (var root in Scene.Roots.Where(root => !isAdditive && root != Node.Root))
                root.Destroy();
            Scene.Instantiate(level);
        }));

    public IEnumerator<Wait> InitializeLevelAsync(string bundleName, string levelName, bool isAdditive, Action? callback = null)
    {
        float start = Time.Real;
        yield return Wait.For(LoadSceneAnsy(bundleName, levelName, isAdditive));
        callback?.Invoke();
        Log.Info($"Finished loading scene {levelName} in {Packed.Text(Time.Real - start)} seconds");
    }

    public void Unload(string bundleName) => _loader?.Unload(bundleName);

    protected override void OnCreate()
    {
        if (s_Instance.Exists())
        {
            Node.Destroy();
            return;
        }
        s_Instance = this;
        HotPatchManager.Instance.HotUpdateFilePreLoad();
    }

    protected override void OnStart() => _starting = Run(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.For(Initialize());
        isInited = true;
    }
}
