/*
 * Runs a scenario's lambda in a second process of this same assembly and brings its result back.
 * Launch writes a Request with the lambda's method token and captured values to a file, starts the
 * process and waits. There Play rebuilds the lambda, calls it with a new Driver and writes an
 * Answer over the request. Problems travel as text on the error stream, which Launch puts into the
 * failure.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard.Scenarios;

/// <summary>Both ends of running a lambda in another process. One file carries the request there and the answer back.</summary>
internal static class ScenarioProcess
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(20);
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static (T Value, DateTime EndedAt) Launch<T>(string file, DriverOptions options, Delegate play, bool kill)
    {
        // The token means the same method there only because the child loads the very assembly
        // that runs here.
        var request = new Request(options, play.Method.MetadataToken, Pack(play.Target), kill);
        File.WriteAllText(file, JsonSerializer.Serialize(request, Format));

        var start = new ProcessStartInfo("dotnet", [typeof(ScenarioProcess).Assembly.Location, file]) { RedirectStandardError = true };
        using Process child = Process.Start(start)!;
        // Read while the child runs, for a child that fills the pipe would otherwise wait for a
        // reader while this side waits for its end.
        Task<string> complaints = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(HangLimit)) child.Kill(entireProcessTree: true);

        // If the child died or was killed before answering, the file still holds the request. That
        // has no Passed, which then reads as false, so the run fails.
        Answer? answer = JsonSerializer.Deserialize<Answer>(File.ReadAllText(file), Format);
        if (answer is not { Passed: true }) Assert.Fail($"The scenario failed.\n{complaints.Result}");
        return (answer.Value.Deserialize<T>(Format)!, answer.EndedAt);
    }

    public static int Play(string file)
    {
        Request request = JsonSerializer.Deserialize<Request>(File.ReadAllText(file), Format)!;
        var method = (MethodInfo)typeof(ScenarioProcess).Module.ResolveMethod(request.Method)!;
        object? target = method.IsStatic ? null : Unpack(request.Target, method.DeclaringType!);

        var game = new Driver(request.Options);
        object? value = null;
        try
        {
            // Unwrapped, so the log shows the lambda's own exception and not one of reflection.
            value = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [game], null);
        }
        catch (Exception failure)
        {
            Log.Exception(
                failure, $"the scenario, after {game.Seconds:0.0} s, with these buttons in reach: {string.Join(", ", game.Buttons())}");
        }

        // Quitting comes before the problems are counted, so what goes wrong in it fails the run
        // too. A run to be killed skips it, and with it whatever quitting would save.
        if (!request.Kill) game.Dispose();
        foreach (LogLine problem in game.Problems.Distinct().Take(10)) Console.Error.WriteLine(problem);
        var answer = new Answer(game.Problems.Count == 0, JsonSerializer.SerializeToNode(value, Format), game.Now);
        File.WriteAllText(file, JsonSerializer.Serialize(answer, Format));
        // Only after the answer is written, or Launch would take the run for a failed one.
        if (request.Kill) Process.GetCurrentProcess().Kill();
        return 0;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    // A closure also holds the delegates cached for it and what its method's other lambdas capture; a scenario stays behind.
    private static IEnumerable<FieldInfo> Captured(Type closure) =>
        closure.GetFields(InstanceFields)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)) && field.FieldType != typeof(Scenario));

    /// <summary>
    /// Goes down through nested closures field by field; any other value is written as plain JSON.
    /// Unpack walks the same fields by name, so both must use Captured.
    /// </summary>
    private static JsonNode? Pack(object? value) => value != null && IsClosure(value.GetType())
        ? new JsonObject(Captured(value.GetType()).Select(field => KeyValuePair.Create(field.Name, Pack(field.GetValue(value)))))
        : JsonSerializer.SerializeToNode(value, Format);

    private static object? Unpack(JsonNode? packed, Type type)
    {
        if (packed == null || !IsClosure(type)) return packed.Deserialize(type, Format);
        object closure = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in Captured(type)) field.SetValue(closure, Unpack(packed[field.Name], field.FieldType));
        return closure;
    }

    private sealed record Request(DriverOptions Options, int Method, JsonNode? Target, bool Kill);

    private sealed record Answer(bool Passed, JsonNode? Value, DateTime EndedAt);
}
