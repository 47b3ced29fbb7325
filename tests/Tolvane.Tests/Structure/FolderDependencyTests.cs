/*
 * Checks the layering of the game's source by building a graph of which folder's code names which
 * other folder or library. Graph builds it for the real sources and for small planted ones alike,
 * and Faults turns it into readable messages for cycles and for forbidden targets of the rule
 * folders. NamespaceFaults works apart from the graph, on the syntax of a single file. The planted
 * tests show that the checks do report a fault when there is one.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Xunit.Abstractions;

namespace Tolvane.Tests.Structure;

/// <summary>The game's folders, bound by the compiler: which folder's code names which other folder. The graph has no
/// cycle, the rule folders name nothing that draws, and every file's namespace is its folder's.</summary>
public class FolderDependencyTests(ITestOutputHelper output)
{
    /// <summary>Plain rules: cards and decks, tricks, payouts, the round itself.</summary>
    private static readonly string[] RuleFolders = ["cards", "rules", "scoring", "round"];

    /// <summary>What a rule may name besides the other rule folders: the stored settings and enums, and the
    /// runtime's loop (its random source and log).</summary>
    private static readonly string[] RuleMayUse = ["progress", "Platform.Loop"];

    /// <summary>
    /// Static and lazy: the graph of the whole game is built at most once, and not at all in a run
    /// that uses only the planted sources.
    /// </summary>
    private static readonly Lazy<FolderGraph> GameGraph = new(() => Graph(GameBuild.Sources()));

    [Fact]
    public void The_game_folders_form_no_cycle_and_the_rules_name_nothing_that_draws()
    {
        var graph = GameGraph.Value;
        // Written before the assertion, so the table of dependencies can be read from a passing
        // run as well.
        output.WriteLine(graph.Table());
        var faults = Faults(graph);
        Assert.True(faults.Count == 0, string.Join("\n", faults) + "\n\n" + graph.Table());
    }

    [Fact]
    public void Every_file_s_namespace_is_its_folder_s()
    {
        // Files that lie in no folder are left out, as they have no folder name to compare with.
        var faults = GameBuild.Sources().Where(file => file.Folder != null).SelectMany(NamespaceFaults).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Two folders of a planted fixture: <c>app</c> names <c>replay</c> through a using, and <c>replay</c> names
    /// <c>app</c> back in the way each case shows, or not at all.</summary>
    [Theory]
    [InlineData("a name qualified through the enclosing namespace", "", "static string Use() => App.Starter.Key;", true)]
    [InlineData("a type in the root namespace, named bare", "", "static object Use() => new Notice();", true)]
    [InlineData("a constant, which the built code no longer names", "", "const string Copy = App.Starter.Key;", true)]
    [InlineData("an alias", "using Start = Tolvane.App.Starter;", "static string Use() => Start.Key;", true)]
    [InlineData("a global:: name", "", "static string Use() => global::Tolvane.App.Starter.Key;", true)]
    [InlineData("nameof", "", "static string Use() => nameof(App.Starter);", true)]
    [InlineData("an extension method", "using Tolvane.App;", "static int Use() => \"x\".Shout();", true)]
    [InlineData("an attribute", "", "[App.Mark] static void Use() { }", true)]
    [InlineData("a using and nothing it names", "using Tolvane.App;", "static void Use() { }", false)]
    public void A_planted_cycle_is_found_however_the_name_is_written(string way, string usings, string member, bool cycle)
    {
        // Starter names replay through Player.Lines in every case, so there is a cycle exactly
        // when Reader names something of app. Notice lies in the app folder but in the root
        // namespace, so the graph must go by a type's folder and not by its namespace. The last
        // case shows that a using alone is no dependency.
        var graph = Graph([
            new("app/Starter.cs", """
                using Tolvane.Replay;
                namespace Tolvane.App;
                public static class Starter
                {
                    public const string Key = "k";
                    public static int Open() => Player.Lines;
                    public static int Shout(this string text) => text.Length;
                }
                public sealed class MarkAttribute : System.Attribute { }
                """),
            new("app/Notice.cs", "namespace Tolvane;\npublic sealed class Notice { }\n"),
            new("replay/Player.cs", "namespace Tolvane.Replay;\npublic static class Player { public const int Lines = 1; }\n"),
            new("replay/Use.cs", $$"""
                {{usings}}
                namespace Tolvane.Replay;
                public static class Reader
                {
                    {{member}}
                }
                """),
        ]);
        output.WriteLine(graph.Table());
        // A cycle is given as a closed path, with its first folder repeated at the end.
        Assert.True(cycle == graph.Cycles().Any(path => path.SequenceEqual(["app", "replay", "app"])), $"{way}:\n{graph.Table()}");
    }

    [Fact]
    public void A_rule_folder_that_names_a_view_or_a_drawing_library_is_a_fault()
    {
        // Trick names a view and Card names a drawing library, and both are faults of rule
        // folders. Board names cards, which is allowed, because table is not a rule folder and may
        // depend on one.
        var graph = Graph([
            new("rules/Trick.cs", "namespace Tolvane.Rules;\npublic static class Trick { public static object Show() => new Table.Board(); }\n"),
            new("table/Board.cs", "namespace Tolvane.Table;\npublic sealed class Board { public static int Rank => Cards.Card.Ace; }\n"),
            new("cards/Card.cs", "namespace Tolvane.Cards;\npublic static class Card { public const int Ace = 14; static object Paint() => new SkiaSharp.SKPaint(); }\n"),
        ]);
        var faults = Faults(graph);
        Assert.Contains(faults, fault => fault.StartsWith("rules -> table", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("cards -> SkiaSharp", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.StartsWith("table", StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_that_does_not_bind_is_refused_rather_than_read_as_no_dependency()
    {
        // There is no app folder here, so App.Starter can't be bound. Graph has to throw and name
        // the file, because a name passed over would hide a dependency.
        var error = Assert.Throws<InvalidOperationException>(() => Graph([
            new("replay/Player.cs", "namespace Tolvane.Replay;\npublic static class Player { static object Open() => App.Starter.Open(); }\n"),
        ]));
        Assert.Contains("replay/Player.cs", error.Message);
    }

    /// <summary>
    /// A nested folder stands for a nested namespace: screens/app must hold Tolvane.Screens.App,
    /// written either as one name or as one namespace block inside another.
    /// </summary>
    [Theory]
    [InlineData("app/Notice.cs", "namespace Tolvane;\nclass Notice { }", "app/Notice.cs: namespace Tolvane, not Tolvane.App")]
    [InlineData("app/Notice.cs", "class Notice { }", "app/Notice.cs: Notice is outside any namespace")]
    [InlineData("progress/Goal.cs", "namespace Tolvane.Progress.Goals;\nclass Goal { }", "progress/Goal.cs: namespace Tolvane.Progress.Goals, not Tolvane.Progress")]
    [InlineData("screens/app/Notice.cs", "namespace Tolvane.Screens.App;\nclass Notice { }", null)]
    [InlineData("screens/app/Notice.cs", "namespace Tolvane.Screens\n{\n    namespace App { class Notice { } }\n}", null)]
    public void A_namespace_that_is_not_its_folder_s_is_a_fault(string path, string code, string? fault)
    {
        Assert.Equal(fault == null ? [] : [fault], NamespaceFaults(new SourceFile(path, code)));
    }

    /// <summary>
    /// Reports every cycle, wherever it lies, and then each target of a rule folder that is in
    /// neither RuleFolders nor RuleMayUse, with the files that name it. Targets can be libraries as
    /// well as folders.
    /// </summary>
    private static List<string> Faults(FolderGraph graph)
    {
        var faults = graph.Cycles().Select(cycle => "cycle: " + string.Join(" -> ", cycle)).ToList();
        foreach (var rule in RuleFolders)
            foreach (var (target, files) in graph.From(rule))
                if (!RuleFolders.Contains(target) && !RuleMayUse.Contains(target))
                    faults.Add($"{rule} -> {target} ({string.Join(", ", files)})");
        return faults;
    }

    /// <summary>
    /// Needs only the parsed syntax, so a file can be checked without compiling it or knowing the
    /// types it uses.
    /// </summary>
    private static IEnumerable<string> NamespaceFaults(SourceFile file)
    {
        var root = CSharpSyntaxTree.ParseText(file.Code).GetRoot();
        // A block that directly holds another namespace is skipped; otherwise the outer
        // Tolvane.Screens around App would be reported although the full name is right.
        foreach (var space in root.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>()
                     .Where(space => !space.Members.OfType<BaseNamespaceDeclarationSyntax>().Any()))
        {
            // AncestorsAndSelf goes from the inside out, so the names are reversed before joining:
            // App and Tolvane.Screens give Tolvane.Screens.App.
            string name = string.Join('.', space.AncestorsAndSelf().OfType<BaseNamespaceDeclarationSyntax>().Reverse().Select(s => s.Name.ToString()));
            if (name != file.Namespace) yield return $"{file.Path}: namespace {name}, not {file.Namespace}";
        }
        // Types declared directly in the file belong to no namespace block, so the loop above
        // can't see them and they are reported here.
        var compilationUnit = (CompilationUnitSyntax)root;
        foreach (var type in compilationUnit.Members.OfType<BaseTypeDeclarationSyntax>())
            yield return $"{file.Path}: {type.Identifier} is outside any namespace";
    }

    /// <summary>
    /// Real and planted sources are bound against the same references, so what the planted tests
    /// prove holds for the check of the game too.
    /// </summary>
    private static FolderGraph Graph(IReadOnlyList<SourceFile> files)
    {
        var (references, framework) = GameBuild.References();
        return FolderGraph.Of(files, references, framework);
    }
}
