using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;

namespace Lanternfall.Tools.Pictures;

/// <summary>The props and shared definitions (gradients, filters, patterns) that a drawing can use by name.</summary>
public sealed class Kit
{
    private static readonly ConditionalWeakTable<XElement, string> Texts = [];

    private readonly Dictionary<string, XElement> _props = [];
    private readonly Dictionary<string, XElement> _definitions = [];
    private readonly Kit? _shared;

    /// <summary>Gathers what the files define. It hides anything of the same name in <paramref name="shared"/>.</summary>
    public Kit(IEnumerable<XElement> files, Kit? shared = null)
    {
        _shared = shared;
        foreach (var file in files)
        {
            Gather(_props, file.Elements("prop"), "name");
            Gather(_definitions, file.Elements("defs").Elements().Where(e => e.Attribute("id") is not null), "id");
        }
    }

    public XElement? Prop(string name) => _props.GetValueOrDefault(name) ?? _shared?.Prop(name);

    public XElement? Definition(string id) =>
        _definitions.GetValueOrDefault(id) ?? _shared?.Definition(id) ?? Textures.Pattern(id);

    /// <summary>The text of a picture, of the props that it places however indirectly, and of the definitions.</summary>
    public string Fingerprint(XElement picture)
    {
        List<XElement> sources = [picture, .. _definitions.Values, .. _shared?._definitions.Values.AsEnumerable() ?? []];
        for (var i = 0; i < sources.Count; i++)
        {
            var placed = sources[i].Descendants().Select(e => Prop(e.Name.LocalName)).OfType<XElement>();
            sources.AddRange([.. placed.Except(sources)]);
        }
        return string.Concat(sources.Select(source => Texts.GetValue(source, e => e.ToString(SaveOptions.DisableFormatting))));
    }

    /// <summary>Reads a drawing, dropping namespaces and remembering the file and lines for error messages.</summary>
    public static XElement Parse(string path, string text)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            foreach (var element in root.DescendantsAndSelf())
            {
                element.Name = element.Name.LocalName;
            }
            root.AddAnnotation(path);
            return root;
        }
        catch (XmlException error)
        {
            throw new ContentException($"{path}:{error.LineNumber}: {error.Message}");
        }
    }

    private static void Gather(Dictionary<string, XElement> table, IEnumerable<XElement> elements, string key)
    {
        foreach (var element in elements)
        {
            var name = (string?)element.Attribute(key) ?? throw Mistake.At(element, $"'{key}' is missing");
            if (!table.TryAdd(name, element))
            {
                throw Mistake.At(element, $"'{name}' is defined twice");
            }
        }
    }
}
