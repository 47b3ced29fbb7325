using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tolvane.Tests.Structure;

/// <summary>A source file by its path below the project folder ("screens/app/AlreadyOpenViews.cs").</summary>
public sealed record SourceFile(string Path, string Code)
{
    /// <summary>The top folder the file sits in; a file at the project's root belongs to none.</summary>
    public string? Folder => Path.Contains('/') ? Path[..Path.IndexOf('/')] : null;

    /// <summary>The namespace the file's folder asks for: "Tolvane", then each folder with a capital.</summary>
    public string Namespace => string.Join('.', ["Tolvane", .. Path.Split('/')[..^1].Select(part => char.ToUpperInvariant(part[0]) + part[1..])]);
}

/// <summary>Which folder's code names which other folder, bound by the compiler: a type counts however it is named (a
/// using, a qualified name, a name found through an enclosing namespace, a constant, an extension method, a var).
/// Runtime namespaces appear as "Platform.X"; libraries that are not the framework by their assembly's name.</summary>
public sealed class FolderGraph
{
    /// <summary>Errors that only say a source generator has not run here; the names they concern are still bound.</summary>
    private static readonly string[] GeneratorErrors = ["CS8795"];

    /// <summary>Folder → folder it names → the files that do.</summary>
    private readonly SortedDictionary<string, SortedDictionary<string, SortedSet<string>>> edges = new(StringComparer.Ordinal);

    private readonly SortedSet<string> folders;

    private FolderGraph(IEnumerable<string> folders) => this.folders = new(folders, StringComparer.Ordinal);

    /// <summary>The folders <paramref name="folder"/> names → the files that do.</summary>
    public IReadOnlyDictionary<string, SortedSet<string>> From(string folder) =>
        edges.TryGetValue(folder, out var targets) ? targets : new SortedDictionary<string, SortedSet<string>>();

    /// <summary>Compiles <paramref name="files"/> against <paramref name="references"/> and binds every name in them.
    /// Throws if anything fails to bind, since an unbound name would hide an edge.</summary>
    public static FolderGraph Of(IReadOnlyList<SourceFile> files, IEnumerable<MetadataReference> references, ISet<string> framework)
    {
        var parse = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.CSharp14);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(file.Code, parse, file.Path)).ToList();
        var compilation = CSharpCompilation.Create("FolderGraph", trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
        var errors = compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error && !GeneratorErrors.Contains(d.Id))
            .Take(10).Select(d => d.ToString()).ToList();
        if (errors.Count > 0) throw new InvalidOperationException("the sources do not compile here:\n" + string.Join("\n", errors));
        var folderOfFile = files.Where(file => file.Folder != null).ToDictionary(file => file.Path, file => file.Folder!);
        var named = trees.AsParallel().Where(tree => folderOfFile.ContainsKey(tree.FilePath)).SelectMany(tree =>
        {
            var model = compilation.GetSemanticModel(tree);
            string folder = folderOfFile[tree.FilePath], file = Path.GetFileName(tree.FilePath);
            return tree.GetRoot().DescendantNodes().SelectMany(node => NamedTypes(model, node))
                .Select(type => (From: folder, To: FolderOf(type, folderOfFile, framework), File: file))
                .ToList();
        }).ToList();
        var graph = new FolderGraph(folderOfFile.Values);
        foreach (var (from, to, file) in named)
            if (to != null && to != from) graph.Add(from, to, file);
        return graph;
    }

    /// <summary>The types a node makes its file depend on: the type a name binds to, or the type that declares the member
    /// it binds to, and the type a target-typed <c>new()</c> builds.</summary>
    private static IEnumerable<INamedTypeSymbol> NamedTypes(SemanticModel model, SyntaxNode node)
    {
        if (node is not (SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax)) return [];
        var info = model.GetSymbolInfo(node);
        var symbols = info.Symbol is { } symbol ? [symbol] : info.CandidateSymbols;
        return symbols.Select(DeclaringType).OfType<INamedTypeSymbol>();
    }

    private static INamedTypeSymbol? DeclaringType(ISymbol symbol) => symbol switch
    {
        IAliasSymbol alias => DeclaringType(alias.Target),
        IArrayTypeSymbol array => DeclaringType(array.ElementType),
        INamedTypeSymbol type => type.OriginalDefinition,
        IMethodSymbol { ReducedFrom: { } extension } => extension.ContainingType,
        IMethodSymbol or IFieldSymbol or IPropertySymbol or IEventSymbol => symbol.ContainingType?.OriginalDefinition,
        _ => null,
    };

    private static string? FolderOf(INamedTypeSymbol type, Dictionary<string, string> folderOfFile, ISet<string> framework)
    {
        if (type.IsImplicitlyDeclared || type.IsAnonymousType || type.IsTupleType) return null;
        var declared = type.DeclaringSyntaxReferences.Select(reference => reference.SyntaxTree.FilePath).FirstOrDefault();
        if (declared != null) return folderOfFile.GetValueOrDefault(declared);
        string assembly = type.ContainingAssembly?.Name ?? "";
        if (framework.Contains(assembly)) return null;
        string space = type.ContainingNamespace.ToDisplayString();
        if (space.StartsWith("Tolvane.Platform.", StringComparison.Ordinal)) return "Platform." + space.Split('.')[2];
        return assembly;
    }

    private void Add(string folder, string target, string file)
    {
        if (!edges.TryGetValue(folder, out var targets)) edges[folder] = targets = new(StringComparer.Ordinal);
        if (!targets.TryGetValue(target, out var files)) targets[target] = files = new(StringComparer.Ordinal);
        files.Add(file);
    }

    /// <summary>Every cycle a depth-first walk meets among the game's folders, each as the path that closes it.</summary>
    public IReadOnlyList<List<string>> Cycles()
    {
        var state = new Dictionary<string, int>();
        var path = new List<string>();
        var cycles = new List<List<string>>();
        void Visit(string node)
        {
            state[node] = 1;
            path.Add(node);
            foreach (var next in From(node).Keys.Where(folders.Contains))
            {
                if (state.GetValueOrDefault(next) == 1) cycles.Add([.. path.Skip(path.IndexOf(next)), next]);
                else if (state.GetValueOrDefault(next) == 0) Visit(next);
            }
            path.RemoveAt(path.Count - 1);
            state[node] = 2;
        }
        foreach (var node in edges.Keys)
            if (state.GetValueOrDefault(node) == 0) Visit(node);
        return cycles;
    }

    /// <summary>One line a folder: the game folders it names, then the runtime's and the libraries'.</summary>
    public string Table()
    {
        var text = new StringBuilder("folder      | names\n");
        foreach (var folder in folders)
        {
            var targets = From(folder).Keys;
            var runtime = targets.Where(k => k.StartsWith("Platform.", StringComparison.Ordinal)).Select(k => k[9..]).ToList();
            var libraries = targets.Where(k => !folders.Contains(k) && !k.StartsWith("Platform.", StringComparison.Ordinal)).ToList();
            text.Append($"{folder,-11} | {string.Join(", ", targets.Where(folders.Contains))}");
            if (runtime.Count > 0) text.Append($"; runtime: {string.Join(", ", runtime)}");
            if (libraries.Count > 0) text.Append($"; libraries: {string.Join(", ", libraries)}");
            text.Append('\n');
        }
        return text.ToString();
    }
}
