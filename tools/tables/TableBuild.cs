/*
 * Gathers the sections of all sources, reads them into tables and writes each table as JSON text.
 * Merge and Rows each start a new build and call Run once; Merge returns its texts, while Rows
 * reads the filled tables. Run parses the files, then reads texts, speakers, talks and the other
 * kinds in that order, because later rows refer to earlier ones. Mistakes collect in _errors on
 * the way and are thrown together before anything is written.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Tables;

/// <summary>Merges the rows of all *.tables.json files into the packaged tables. See docs/authoring/tables.md.</summary>
public sealed class TableBuild
{
    /// <summary>
    /// Ties the resource name of a table to the method that reads one of its rows. Each kind owns
    /// the table that its rows are added to.
    /// </summary>
    private sealed record Kind(string Resource, Func<string, SourceRow, JsonObject> Read)
    {
        public Table<JsonObject> Table { get; } = new();
    }

    private readonly TextTable _texts = new();
    private readonly TalkTable _talks;
    private readonly Dictionary<string, Kind> _kinds;
    private readonly List<string> _errors = [];

    private TableBuild()
    {
        // The talks and the row readers share one text table, so that ids allotted by any of them
        // cannot clash.
        _talks = new TalkTable(_texts);
        var story = new StoryRows(_texts, _talks);
        var figures = new FigureRows(_texts, _talks);
        var goods = new GoodsRows(_texts);
        var battle = new BattleRows(_texts);
        _kinds = new()
        {
            ["tools"] = new("ToolConfig", goods.Tool),
            ["interactions"] = new("InteractiveConfig", story.Interaction),
            ["sceneItems"] = new("SceneItemConfig", StoryRows.SceneItem),
            ["figures"] = new("NpcConfig", figures.Figure),
            ["offers"] = new("ShopConfig", GoodsRows.Offer),
            ["hintPages"] = new("IntroductionSpriteConfig", StoryRows.HintPage),
            ["questions"] = new("MulSelectItemConfig", figures.Question),
            ["weapons"] = new("SHDBasicConfig", battle.Weapon),
            ["masks"] = new("MaskBasicConfig", battle.Mask),
            ["monsters"] = new("MonsterBasicConfig", BattleRows.Monster),
            ["mapAreas"] = new("MapConfig", story.MapArea),
            ["stageGoods"] = new("ShopsConfig", GoodsRows.StageGood),
        };
    }

    /// <summary>The JSON text of every table, by resource name.</summary>
    /// <exception cref="ContentException">All the mistakes, one a line.</exception>
    public static Dictionary<string, string> Merge(IEnumerable<(string File, string Text)> sources) =>
        new TableBuild().Run(sources);

    /// <summary>The same rows one by one.</summary>
    internal static IEnumerable<TableRow> Rows(IEnumerable<(string File, string Text)> sources)
    {
        var build = new TableBuild();
        // Run is called for the tables it fills and for the exception it throws on mistakes; its
        // texts are not needed here.
        build.Run(sources);
        var texts = LanguageModle.Groups.SelectMany(build._texts.ToJson()[0]!.AsObject().Rows);
        return
        [
            .. Of("texts", texts, "lid", build._texts.FileOf),
            .. Of("talks", build._talks.ToJson().Select(talk => talk!.AsObject()), "id", build._talks.FileOf),
            .. build._kinds.SelectMany(kind =>
                Of(kind.Key, kind.Value.Table.Rows.Select(row => row.Row), "id", kind.Value.Table.FileOf)),
        ];

        static IEnumerable<TableRow> Of(string table, IEnumerable<JsonObject> rows, string idKey, Func<string, string> fileOf) =>
            rows.Select(row => new TableRow(table, row.Text(idKey), row, fileOf(row.Text(idKey))));
    }

    private Dictionary<string, string> Run(IEnumerable<(string File, string Text)> sources)
    {
        var sections = new List<(string Key, Source Value)>();
        // Ids are allotted in reading order, so sorting by ordinal file name keeps them the same
        // whatever order the files arrive in.
        Each(sources.OrderBy(source => source.File, StringComparer.Ordinal),
            source => sections.AddRange(Parse(source.File, source.Text).Members()));
        // A key may occur in many files, and the lookup joins their sections. For a key that
        // occurs in none it gives an empty sequence, so no table has to be present.
        var byKey = sections.ToLookup(section => section.Key, section => section.Value);

        // Texts and speakers first, so that any row may use those of any file.
        Each(byKey["texts"], section => Each(section.Members(), text => _texts.Declare(text.Key, text.Value)));
        // A label may be a text id, which is looked up at once, so the texts must already be
        // declared.
        Each(byKey["speakers"], section => Each(section.Members(), who => _talks.DeclareSpeaker(who.Key, who.Value)));
        Each(byKey["talks"].SelectMany(section => section.Items()), _talks.Declare);
        foreach (var (key, kind) in _kinds)
            Each(byKey[key].SelectMany(section => section.Items()), row => Add(kind, row));

        string[] known = ["texts", "speakers", "talks", .. _kinds.Keys];
        Each(sections.Where(section => !known.Contains(section.Key)),
            section => throw section.Value.Error("unknown table; there are " + string.Join(", ", known)));
        // One mistake can bring on others: a text that failed to be declared is also missing for
        // the rows that name it.
        if (_errors.Count > 0)
            throw new ContentException(string.Join('\n', _errors));

        var tables = _kinds.Values.ToDictionary(kind => kind.Resource, kind => kind.Table.Rows.Select(row => row.Row).ToJson());
        // Written this late because reading speakers, talks and rows adds texts of its own.
        tables["LanguageConfig"] = _texts.ToJson();
        tables["TalkConfig"] = _talks.ToJson();
        return tables.ToDictionary(table => "Config/" + table.Key, table => JsonSource.Write(table.Value));
    }

    private static Source Parse(string file, string text)
    {
        try
        {
            // Source needs a JsonElement, so what JsonSource has parsed is written out and parsed
            // again. The empty field stands for the file as a whole.
            return new Source(ContentJson.Parse(JsonSource.Write(JsonSource.Parse(text))), file, "");
        }
        catch (ContentException mistake)
        {
            throw mistake.In(file);
        }
    }

    private static void Add(Kind kind, Source source)
    {
        // Read ahead through a row of its own, so that later errors can name the id.
        string id = new SourceRow(source)["id"].Id();
        // Errors then say "tools 41" instead of "tools[3]".
        source = source with { Field = $"{source.Field.Split('[')[0]} {id}" };
        // The id is asked for again because this is a new SourceRow, which would otherwise refuse
        // it as unknown.
        var cells = source.Row(row => kind.Read(row["id"].Id(), row));
        cells.Insert(0, "id", id);
        kind.Table.Add(id, cells, source);
    }

    /// <summary>Goes on after a mistake, so that one build reports them all.</summary>
    private void Each<T>(IEnumerable<T> items, Action<T> read)
    {
        foreach (var item in items)
        {
            // The failed item is skipped and the next one read. Calls nest, so a section that is
            // not an object is caught by the outer call and the other sections still count. Any
            // other exception ends the build.
            try
            {
                read(item);
            }
            catch (ContentException error)
            {
                _errors.Add(error.Message);
            }
        }
    }
}
