/*
 * Each template is checked in two ways. Run first searches its payload as text for calls that
 * carry an id, since such ids are plain characters there and not references, and then walks the
 * component tree and hands each component to Check. Check picks a method by the component's type
 * and leaves types without a case to SetPieceChecks. Findings go through a Site that holds the
 * template's source file and name, and for components the path of their node.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lanternfall.Battle;

namespace Lanternfall.Tools.Check;

/// <summary>Checks the ids and wordings that templates hold as plain text.</summary>
internal static partial class TemplateChecks
{
    /// <summary>
    /// A label's list is either empty or has one item for each language.
    /// </summary>
    private const int Languages = 3;

    public static void Run(Catalogue content)
    {
        foreach (var (template, asset) in content.Templates)
        {
            var site = new Site(content, asset.Source, template.Name);
            string written = Encoding.UTF8.GetString(asset.Entry.ReadPayload());
            // Templates without an AreaTransferManager pass at once; the others must hold a call
            // to its Close somewhere in their text.
            site.Require(
                template.Model.Get<AreaTransferManager>() == null || written.Contains("AreaTransferManager.Close"),
                "the transfer panel needs a button that closes it");
            foreach (Match call in CallWithId().Matches(written))
            {
                // The pattern's alternatives exclude one another, so one named group succeeds for
                // each match. The last branch can therefore take it to be the clip.
                if (call.Groups["row"].Success)
                    site.Row(call.Groups["row"].Value);
                else if (call.Groups["room"].Success)
                    site.Room(call.Groups["room"].Value);
                else if (call.Groups["stop"].Success)
                    TransferStop(site, call.Groups["stop"].Value);
                else
                    site.Asset<AudioClip>(call.Groups["clip"].Value);
            }
            // The copy made by "with" changes the place for this component alone and leaves the
            // template's own Site as it was.
            foreach (var component in template.Model.Tree().SelectMany(node => node.Components))
                Check(site with { Place = component.Node.Path }, component);
        }
    }

    private static void Check(Site site, Component component)
    {
        // The first case that fits wins, so a ShowTextContent goes to Label and does not reach the
        // IText case. A SceneItem with an empty siid does not fit its case and goes on to the
        // later ones.
        switch (component)
        {
            case InteractPoint point: Point(site, point); break;
            case SceneItem { siid: not "" } item: site.SceneItem(item.siid); break;
            case ShowTextContent label: Label(site, label); break;
            case IText text: site.Glyphs(text.Content); break;
            case TalkingBk box: site.Require(box.Speed >= 1, "the talk box needs a Speed, in characters a second"); break;
            case GameOverManager deaths: Deaths(site, deaths); break;
            case OverEndManager end: site.Require((int)end.playerOver is 0 or 4 or 5, "no buttons follow this playerOver"); break;
            case PlayerManager hero: Hero(site, hero); break;
            case BossManager boss: Boss(site, boss); break;
            default: SetPieceChecks.Check(site, component); break;
        }
    }

    private static void TransferStop(Site site, string id)
    {
        // The node may lie at any depth in the room. When Room finds no room, there is nothing to
        // search.
        if (site.Room(id) is { } room)
            site.Require(room.Tree().Exists(node => node.Name == "OriginPos_Trans"), $"room {id} has no \"OriginPos_Trans\"");
    }

    /// <summary>The mask is worn in either of a hero's puppets.</summary>
    private static void Hero(Site site, PlayerManager hero)
    {
        string[] masked = [HeroClips.MaskStand, HeroClips.MaskWalk, HeroClips.MaskOn, HeroClips.MaskOff];
        // OfType also drops null items, so an empty slot in either list is passed over.
        foreach (var puppet in hero.sarnetData_sxy.Concat(hero.sarnetData_lmq).OfType<SkeletonData>())
            Array.ForEach(masked, clip => site.Require(puppet.ClipNames.Contains(clip), $"{puppet.Name} has no clip \"{clip}\""));
    }

    private static void Boss(Site site, BossManager boss) => Array.ForEach(
        BossManager.Animations, state => site.Require(boss.m_Animator.Reached(state).Count > 0, $"no state \"{state}\""));

    private static void Point(Site site, InteractPoint point)
    {
        if (point.iid != "")
            site.Row(point.iid);
        // The child must exist and also carry an InteractPoint; points of other types need
        // neither.
        site.Require(
            point.type != InteractPoint.Sealable || point.Node.Find("sealEffect")?.Get<InteractPoint>() != null,
            "a sealable point needs a child \"sealEffect\" that is a point");
    }

    private static void Label(Site site, ShowTextContent label)
    {
        if (label.lid != "")
            site.Text(label.lid);
        site.Glyphs(string.Concat(label.content));
        // The three lists are filled independently, so each may be empty by itself, but a length
        // of 1 or 2 fails.
        int[] lengths = [label.content.Count, label.content_image.Count, label.font_size.Count];
        site.Require(lengths.All(length => length is 0 or Languages), "a label's lists need three languages");
    }

    /// <summary>A cause's deaths are counted, and one is drawn by number.</summary>
    private static void Deaths(Site site, GameOverManager deaths)
    {
        foreach (var cause in Enum.GetValues<ConstPara.PlayerOver>())
        {
            // ContainsIndex is used as the count, and the numbers run from 0 to one below it. With
            // 3 deaths, the names ending in _0, _1 and _2 must each exist as an animation or a
            // clip. A count of 0 passes.
            var names = Enumerable.Range(0, deaths.ContainsIndex(cause)).Select(number => $"{cause}_{number}");
            site.Require(names.All(name => deaths.ContainsAnim(name) || deaths.ContainsClip(name)),
                $"the deaths {cause}_N have a gap");
        }
    }

    /// <summary>
    /// The numeric ids are matched without a closing bracket, so further arguments may follow them.
    /// A clip must be the sole argument. For a transfer stop the "Scene_" is optional and stays out
    /// of the group: "Scene_3_12" and "3_12" both give "3_12".
    /// </summary>
    [GeneratedRegex(@"(TriggerInteractivePoint|triggerInteractPoint|\.Leave)\((?<row>\d+)|\.LoadScene\((?<room>\d+_\d+)"
        + @"|\.TransformToOtherAear\((Scene_)?(?<stop>\d+_\d+)|\.(playAudioClip|PlayAudio)\((?<clip>\w+)\)")]
    private static partial Regex CallWithId();
}
