/*
 * Gathers from disk what a compilation of the game needs, in the shapes FolderGraph.Of takes:
 * sources with project-relative paths, metadata references and the framework's assembly names. The
 * game must have been restored and built first, because the global usings and the package list are
 * read from its obj folder. Paths into the project start from the repository root, found by
 * walking up from the test's output folder.
 */
using System.Text.Json;
using Microsoft.CodeAnalysis;

namespace Tolvane.Tests.Structure;

/// <summary>The game project as its build compiles it: the sources, the usings the build adds to every file, the
/// packages' compile assemblies its restore chose, the runtime project, and the framework.</summary>
public static class GameBuild
{
    private static string ProjectFolder => Path.Combine(RepositoryRoot(), "src", "Tolvane");

    public static List<SourceFile> Sources()
    {
        var root = ProjectFolder;
        // Separators become '/' because the bin and obj filter and SourceFile.Folder both look for
        // that character. The ordinal sort makes the list independent of the order the file system
        // returns.
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(path => !path.StartsWith("bin/", StringComparison.Ordinal) && !path.StartsWith("obj/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(path, File.ReadAllText(Path.Combine(root, path))))
            .ToList();
        // Each build configuration can leave its own copy under obj, so the newest one counts.
        // MaxBy gives null when there is none, which leads to the exception.
        var globalUsings = new DirectoryInfo(Path.Combine(root, "obj")).EnumerateFiles("Tolvane.GlobalUsings.g.cs", SearchOption.AllDirectories)
            .MaxBy(file => file.LastWriteTimeUtc)
            ?? throw new FileNotFoundException("the build's global usings (obj/…/Tolvane.GlobalUsings.g.cs) were not found; build the game first");
        // Added under its bare name, without a '/', so its Folder is null: it is compiled with the
        // rest but adds no edges to the graph.
        files.Add(new SourceFile(globalUsings.Name, File.ReadAllText(globalUsings.FullName)));
        return files;
    }

    /// <summary>The references, and the names of those that are the framework (which the graph leaves out).</summary>
    public static (List<MetadataReference> References, HashSet<string> Framework) References()
    {
        // The trusted list also holds the test's own assemblies and packages; only paths under the
        // running runtime's directory count as framework.
        string runtime = Path.GetFullPath(System.Runtime.InteropServices.RuntimeEnvironment.GetRuntimeDirectory());
        var framework = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFullPath(path).StartsWith(runtime, StringComparison.Ordinal)).ToList();
        // The runtime project's assembly comes from the test's output folder, and its name stays
        // out of the framework set so that the graph still reports it.
        var paths = framework.Concat(PackageAssemblies()).Append(Path.Combine(AppContext.BaseDirectory, "Tolvane.Platform.dll"));
        // Names lose folder and extension to match the assembly names that FolderOf looks up.
        return ([.. paths.Select(path => MetadataReference.CreateFromFile(path))],
            [.. framework.Select(path => Path.GetFileNameWithoutExtension(path))]);
    }

    /// <summary>The compile assemblies of every package the restore resolved for the game.</summary>
    private static IEnumerable<string> PackageAssemblies()
    {
        // As this is an iterator, the file is read when enumeration begins, and the document stays
        // open until it ends, which the elements used below depend on.
        using var assets = JsonDocument.Parse(File.ReadAllText(Path.Combine(ProjectFolder, "obj", "project.assets.json")));
        var root = assets.RootElement;
        // Takes the first package folder listed, and the loop below takes the first target.
        string packages = root.GetProperty("packageFolders").EnumerateObject().First().Name;
        var libraries = root.GetProperty("libraries");
        foreach (var target in root.GetProperty("targets").EnumerateObject().First().Value.EnumerateObject())
        {
            // Project references are skipped, as are packages that offer nothing to compile
            // against.
            if (target.Value.GetProperty("type").GetString() != "package" || !target.Value.TryGetProperty("compile", out var compile)) continue;
            // A target's name has the form "Name/Version" and is also its key under libraries,
            // where the path gives its folder below the package folder.
            string folder = libraries.GetProperty(target.Name).GetProperty("path").GetString()!;
            // The filter drops placeholder entries such as "_._", which are not assemblies.
            foreach (var file in compile.EnumerateObject().Where(file => file.Name.EndsWith(".dll", StringComparison.Ordinal)))
                yield return Path.Combine(packages, folder, file.Name);
        }
    }

    public static string RepositoryRoot()
    {
        // Parent is null at the top of the drive, which ends the walk and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tolvane.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Tolvane.sln) was not found above the test folder");
    }
}
