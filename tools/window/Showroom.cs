using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools;

/// <summary>Sets one template before a camera, in an engine with every bundle loaded and no game.</summary>
internal static class Showroom
{
    private static readonly Color Backcloth = Color.Parse("#24454e");

    /// <summary>Scripts are the game's own components. A template that brings a camera is seen through that.</summary>
    public static Node Show(Playthrough play, string name, bool scripts)
    {
        play.StartEngine();
        GameApp.RegisterTypes();
        new BundleLoader(App.DataFolder).LoadAll();
        var camera = new Node("Main Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -Camera.StandardDistance) };
        camera.Add<Camera>().Background = Backcloth;
        var template = Assets.Load<Template>(name);
        var canvas = NeedsCanvas(template.Model) ? new Node("Canvas").Add<Canvas>() : null;
        var root = Scene.Instantiate(template, canvas?.Node, root => Dress(root, scripts));
        if (root.GetAllInChildren<Camera>().Exists(own => own.Target is null))
            camera.DestroyNow();
        return root;
    }

    private static bool NeedsCanvas(Node root) =>
        root.GetAllInChildren<Graphic>(includeInactive: true).Exists(graphic => graphic.Node.GetInParents<Canvas>() is null);

    private static void Dress(Node root, bool scripts)
    {
        root.SetActive(true);
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            var isSeen = component is Renderer or CameraFilter or Graphic;
            if (!scripts && !isSeen && component.GetType().Assembly == typeof(GameApp).Assembly)
                component.DestroyNow();
        }
    }
}
