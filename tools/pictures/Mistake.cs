using System.Xml;
using System.Xml.Linq;

namespace Lanternfall.Tools.Pictures;

/// <summary>Words a mistake in a drawing so that it starts with its file and line.</summary>
public static class Mistake
{
    public static ContentException At(XElement element, string problem)
    {
        var file = element.AncestorsAndSelf().Last().Annotation<string>();
        return new ContentException($"{file}:{((IXmlLineInfo)element).LineNumber}: <{element.Name}>: {problem}");
    }
}
