using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Check;

/// <summary>Checks the ids and wordings that templates hold as plain text.</summary>
internal static partial class TemplateChecks
{
    private const int Languages = 3;

    public static void Run(Catalogue content)
    {
        foreach (var (template, asset) in content.Templates)
        {
            var site = new Site(content, asset.Source, template.Name);
            foreach (Match call in CallWithId().Matches(Encoding.UTF8.GetString(asset.Entry.ReadPayload())))
            {
                if (call.Groups["row"].Success)
                    site.Row(call.Groups["row"].Value);
                else if (call.Groups["room"].Success)
                    site.Room(call.Groups["room"].Value);
                else
                    site.Asset<AudioClip>(call.Groups["clip"].Value);
            }
            foreach (var component in template.Model.Tree().SelectMany(node => node.Components))
                Check(site with { Place = component.Node.Path }, component);
        }
    }

    private static void Check(Site site, Component component)
    {
        switch (component)
        {
            case InteractPoint point: Point(site, point); break;
            case SceneItem { siid: not "" } item: site.SceneItem(item.siid); break;
            case ShowTextContent label: Label(site, label); break;
            case IText text: site.Glyphs(text.Content); break;
            case TalkingBk box: site.Require(box.Speed >= 1, "the talk box needs a Speed, in characters a second"); break;
            case GameOverManager deaths: Deaths(site, deaths); break;
            case OverEndManager end: site.Require((int)end.playerOver is 0 or 4 or 5, "no buttons follow this playerOver"); break;
        }
    }

    private static void Point(Site site, InteractPoint point)
    {
        if (point.iid != "")
            site.Row(point.iid);
        site.Require(
            point.type != InteractPoint.Sealable || point.Node.Find("sealEffect")?.Get<InteractPoint>() != null,
            "a sealable point needs a child \"sealEffect\" that is a point");
    }

    private static void Label(Site site, ShowTextContent label)
    {
        if (label.lid != "")
            site.Text(label.lid);
        site.Glyphs(string.Concat(label.content));
        int[] lengths = [label.content.Count, label.content_image.Count, label.font_size.Count];
        site.Require(lengths.All(length => length is 0 or Languages), "a label's lists need three languages");
    }

    /// <summary>A cause's deaths are counted, and one is drawn by number.</summary>
    private static void Deaths(Site site, GameOverManager deaths)
    {
        foreach (var cause in Enum.GetValues<ConstPara.PlayerOver>())
        {
            var names = Enumerable.Range(0, deaths.ContainsIndex(cause)).Select(number => $"{cause}_{number}");
            site.Require(names.All(name => deaths.ContainsAnim(name) || deaths.ContainsClip(name)),
                $"the deaths {cause}_N have a gap");
        }
    }

    [GeneratedRegex(@"(TriggerInteractivePoint|triggerInteractPoint|\.Leave)\((?<row>\d+)|\.LoadScene\((?<room>\d+_\d+)"
        + @"|\.(playAudioClip|PlayAudio)\((?<clip>\w+)\)")]
    private static partial Regex CallWithId();
}
