using System.Text;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Tolvane.Tests.Structure;

/// <summary>The game's folders, read from the source: which folder's code names which other folder's namespace.
/// The graph has no cycle, and the rule folders name nothing that draws.</summary>
public partial class FolderDependencyTests(ITestOutputHelper output)
{
    /// <summary>Plain rules: cards and decks, tricks, payouts, the round object.</summary>
    private static readonly string[] RuleFolders = ["cards", "rules", "scoring", "round"];

    /// <summary>What a rule may name besides the other rule folders: the stored settings and enums, and the
    /// runtime's loop (its random source and log).</summary>
    private static readonly string[] RuleMayUse = ["progress", "Platform.Loop"];

    [Fact]
    public void The_game_folders_form_no_cycle_and_the_rules_name_nothing_that_draws()
    {
        var graph = Graph();
        output.WriteLine(Table(graph));
        var faults = new List<string>();
        foreach (var cycle in Cycles(graph)) faults.Add("cycle: " + string.Join(" -> ", cycle));
        foreach (var rule in RuleFolders)
            foreach (var (target, files) in graph.GetValueOrDefault(rule, []))
                if (!RuleFolders.Contains(target) && !RuleMayUse.Contains(target))
                    faults.Add($"{rule} -> {target} ({string.Join(", ", files)})");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Folder → folder it names → the files that do. Runtime namespaces appear as "Platform.X".</summary>
    private static Dictionary<string, Dictionary<string, SortedSet<string>>> Graph()
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Tolvane");
        var graph = new Dictionary<string, Dictionary<string, SortedSet<string>>>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar);
            if (relative.Length < 2 || relative[0] is "bin" or "obj") continue;
            string folder = relative[0];
            string code = string.Join('\n', File.ReadLines(file).Select(line => CommentPattern().Replace(line, "")));
            var names = UsingPattern().Matches(code).Select(m => m.Groups[1].Value)
                .Concat(QualifiedPattern().Matches(code).Select(m => m.Groups[1].Value));
            foreach (var name in names)
            {
                string target = name.StartsWith("Platform.", StringComparison.Ordinal) ? name : name.ToLowerInvariant();
                if (target == folder) continue;
                var targets = graph.TryGetValue(folder, out var t) ? t : graph[folder] = [];
                (targets.TryGetValue(target, out var files) ? files : targets[target] = []).Add(Path.GetFileName(file));
            }
        }
        return graph;
    }

    private static IEnumerable<List<string>> Cycles(Dictionary<string, Dictionary<string, SortedSet<string>>> graph)
    {
        var state = new Dictionary<string, int>();
        var path = new List<string>();
        var cycles = new List<List<string>>();
        void Visit(string node)
        {
            state[node] = 1;
            path.Add(node);
            foreach (var next in graph.GetValueOrDefault(node, []).Keys.Where(graph.ContainsKey))
            {
                if (state.GetValueOrDefault(next) == 1) cycles.Add([.. path.Skip(path.IndexOf(next)), next]);
                else if (state.GetValueOrDefault(next) == 0) Visit(next);
            }
            path.RemoveAt(path.Count - 1);
            state[node] = 2;
        }
        foreach (var node in graph.Keys.Order(StringComparer.Ordinal))
            if (state.GetValueOrDefault(node) == 0) Visit(node);
        return cycles;
    }

    private static string Table(Dictionary<string, Dictionary<string, SortedSet<string>>> graph)
    {
        var text = new StringBuilder("folder      | names\n");
        foreach (var (folder, targets) in graph.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            var game = targets.Keys.Where(k => !k.StartsWith("Platform.", StringComparison.Ordinal)).Order(StringComparer.Ordinal);
            var runtime = targets.Keys.Where(k => k.StartsWith("Platform.", StringComparison.Ordinal)).Select(k => k[9..]).Order(StringComparer.Ordinal);
            text.Append($"{folder,-11} | {string.Join(", ", game)}; runtime: {string.Join(", ", runtime)}\n");
        }
        return text.ToString();
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tolvane.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Tolvane.sln) was not found above the test folder");
    }

    [GeneratedRegex(@"^\s*using\s+(?:static\s+)?Tolvane\.((?:Platform\.)?\w+)", RegexOptions.Multiline)]
    private static partial Regex UsingPattern();

    /// <summary>A namespace written in the code: Tolvane.X.Type, or X.Type from inside another Tolvane namespace.</summary>
    [GeneratedRegex(@"(?<![\w.])(?:Tolvane\.)?((?:Platform\.)?(?:App|Art|Cards|Platform\.\w+|Profile|Progress|Rules|Scoring|Screens|Services|Sounds|Table|Ui))\.[A-Z]")]
    private static partial Regex QualifiedPattern();

    [GeneratedRegex(@"//.*$|""(?:[^""\\]|\\.)*""")]
    private static partial Regex CommentPattern();
}
