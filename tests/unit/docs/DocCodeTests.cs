using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brickyard.Content.Buildings;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brickyard.Tests;

/// <summary>
/// The code that the docs show is the code's: every block fenced as <c>```csharp file</c> is a whole source file that compiles
/// against the game's assemblies as a file of the project would, and the building notes' table of verbs names the parameters that
/// the masonry has, with their defaults.
/// </summary>
public partial class DocCodeTests
{
    /// <summary>The global usings of every project (ImplicitUsings and Directory.Build.props); the game's own are added.</summary>
    private const string GlobalUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        global using Brickyard.Engine;
        """;

    private static readonly Lazy<List<MetadataReference>> References = new(() =>
    {
        string[] platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        IEnumerable<string> ours = Directory.GetFiles(AppContext.BaseDirectory, "*.dll");
        return [.. platform.Concat(ours).DistinctBy(Path.GetFileName).Select(path => MetadataReference.CreateFromFile(path))];
    });

    /// <summary>Every doc that holds a whole file, so that a doc without one shows up as having lost its example.</summary>
    public static TheoryData<string> DocsWithFiles => ["adding.md", "buildings.md", "ui-frameworks.md"];

    [Theory]
    [MemberData(nameof(DocsWithFiles))]
    public void EveryWholeFileThatADocShowsCompiles(string doc)
    {
        List<(int Line, string Code)> files = Blocks(Read(doc), "csharp file");
        Assert.NotEmpty(files);

        List<string> errors = [];
        foreach ((int line, string code) in files)
            errors.AddRange(Compile(code).Select(error => $"docs/{doc}, the block at line {line}: {error}"));

        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>
    /// Each call written in the second column of the table of verbs, such as <c>Tower(radius, height, topRadius = null)</c>, has an
    /// overload on <see cref="Mason"/> or <see cref="Opening"/>, or a constructor of a masonry type, with those parameters in that
    /// order and those defaults, so that a named argument copied from it compiles.
    /// </summary>
    [Fact]
    public void TheVerbsOfTheBuildingNotesNameTheMasonsParameters()
    {
        List<string> verbs = VerbsOfTable(Read("buildings.md"));
        Assert.True(verbs.Count > 40, $"Found only {verbs.Count} verbs in the table.");

        List<string> wrong = [.. verbs.Where(verb => !Matches(verb)).Select(verb => $"`{verb}`: {Overloads(verb)}")];

        Assert.True(wrong.Count == 0, "docs/buildings.md writes calls that the masonry does not have:\n" + string.Join('\n', wrong));
    }

    /// <summary>The checks themselves: a block that calls a parameter by a name it does not have, and a verb that does the same.</summary>
    [Fact]
    public void TheChecksRefuseAParameterSpeltOtherwise()
    {
        const string Misspelt = """
            namespace Brickyard.Content.Buildings;

            internal static class Sample
            {
                internal static void Lay(Mason site) => site.Roof(new HipRoof(4, 4, 2, topWidth: 1));
            }
            """;
        Assert.Contains(Compile(Misspelt), error => error.Contains("CS1739", StringComparison.Ordinal));
        Assert.Empty(Compile(Misspelt.Replace("topWidth", "TopWidth", StringComparison.Ordinal)));

        Assert.False(Matches("HipRoof(width, depth, height, topWidth = 0, topDepth = 0, sweep = 0)"));
        Assert.False(Matches("Tower(radius, height, topRadius = 1, leaves = 1, degrees = 360)"), "a default that differs");
        Assert.True(Matches("HipRoof(Width, Depth, Height, TopWidth = 0, TopDepth = 0, Sweep = 0)"));
    }

    private static string Read(string doc) => File.ReadAllText(ProjectFolder.File(Path.Combine("docs", doc)));

    /// <returns>The blocks fenced with the given info string, each with the line of its fence, unindented as in a list.</returns>
    private static List<(int Line, string Code)> Blocks(string markdown, string info)
    {
        string[] lines = markdown.Split('\n');
        List<(int, string)> blocks = [];
        for (int i = 0; i < lines.Length; i++)
        {
            string fence = lines[i].TrimEnd();
            if (fence.TrimStart() != "```" + info) continue;
            int indent = fence.Length - fence.TrimStart().Length, start = i;
            List<string> code = [];
            while (++i < lines.Length && lines[i].Trim() != "```")
                code.Add(lines[i].Length >= indent ? lines[i][indent..] : lines[i].TrimStart());
            blocks.Add((start + 1, string.Join('\n', code)));
        }

        return blocks;
    }

    /// <returns>The errors of compiling the file into a library of its own beside the game's assemblies.</returns>
    private static List<string> Compile(string code)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        string game = File.ReadAllText(ProjectFolder.File("src/game/core/GlobalUsings.cs"));
        SyntaxTree[] trees = [.. new[] { GlobalUsings, game, code }.Select(text => CSharpSyntaxTree.ParseText(text, options))];
        CSharpCompilation compilation = CSharpCompilation.Create("DocExample", trees, References.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        return [.. compilation.GetDiagnostics()
            .Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)
            .Select(diagnostic => $"{diagnostic.Location.GetLineSpan().StartLinePosition.Line + 1}: {diagnostic.Id} " +
                diagnostic.GetMessage(CultureInfo.InvariantCulture))];
    }

    /// <returns>The calls in the code spans of the second column of the table whose head is "verb and parameters".</returns>
    private static List<string> VerbsOfTable(string markdown)
    {
        List<string> verbs = [];
        bool inTable = false;
        foreach (string line in markdown.Split('\n'))
        {
            if (line.Contains("| verb and parameters |", StringComparison.Ordinal)) inTable = true;
            else if (inTable && !line.StartsWith('|')) break;
            else if (inTable && line.Split('|') is { Length: > 3 } cells)
            {
                verbs.AddRange(CodeSpan().Matches(cells[2]).SelectMany(span => Call().Matches(span.Groups[1].Value))
                    .Select(call => call.Value));
            }
        }

        return verbs;
    }

    /// <summary>The types whose members and constructors the table writes.</summary>
    private static readonly Type[] Masonry = [typeof(Mason), typeof(Opening)];

    private static IEnumerable<MethodBase> Candidates(string name) =>
        Masonry.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance)).Where(method => method.Name == name)
            .Concat<MethodBase>(typeof(Mason).Assembly.GetExportedTypes().Where(type => type.Name == name)
                .SelectMany(type => type.GetConstructors()));

    private static bool Matches(string verb)
    {
        Match call = Call().Match(verb);
        string[] written = call.Groups[2].Value.Length == 0 ? [] : call.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries);
        return Candidates(call.Groups[1].Value).Any(method =>
        {
            ParameterInfo[] parameters = method.GetParameters();
            return parameters.Length == written.Length && parameters.Zip(written).All(pair => Same(pair.First, pair.Second));
        });
    }

    /// <summary>Whether <paramref name="written"/>, such as <c>params pitch</c> or <c>depth = 1.2f</c>, is the parameter.</summary>
    private static bool Same(ParameterInfo parameter, string written)
    {
        string[] parts = written.Split('=', 2, StringSplitOptions.TrimEntries);
        bool isParams = IsParams(parameter);
        string name = parts[0].StartsWith("params ", StringComparison.Ordinal) ? parts[0]["params ".Length..] : parts[0];
        if (name != parameter.Name || isParams != parts[0].StartsWith("params ", StringComparison.Ordinal)) return false;
        if (parts.Length == 1) return !parameter.HasDefaultValue;
        if (!parameter.HasDefaultValue) return false;
        string value = parts[1].TrimEnd('f');
        if (char.IsLetter(value[0])) value = value[(value.LastIndexOf('.') + 1)..];
        return string.Equals(value, Default(parameter), StringComparison.OrdinalIgnoreCase);
    }

    private static bool IsParams(ParameterInfo parameter) =>
        parameter.IsDefined(typeof(ParamArrayAttribute)) || parameter.IsDefined(typeof(ParamCollectionAttribute));

    private static string Default(ParameterInfo parameter) =>
        parameter.DefaultValue is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture)! : "null";

    private static string Overloads(string verb)
    {
        string name = Call().Match(verb).Groups[1].Value;
        List<string> found = [.. Candidates(name).Select(method =>
            $"{name}({string.Join(", ", method.GetParameters().Select(Written))})")];
        return found.Count == 0 ? "no such member" : "it has " + string.Join(" or ", found);
    }

    private static string Written(ParameterInfo parameter) =>
        (IsParams(parameter) ? "params " : "") + parameter.Name + (parameter.HasDefaultValue ? " = " + Default(parameter) : "");

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex CodeSpan();

    [GeneratedRegex(@"(\w+)\(([^()]*)\)")]
    private static partial Regex Call();
}
