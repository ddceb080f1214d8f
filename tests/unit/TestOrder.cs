using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Brickyard.Tests.TestOrder", "Brickyard.Tests")]
[assembly: TestCaseOrderer("Brickyard.Tests.TestOrder", "Brickyard.Tests")]

namespace Brickyard.Tests;

/// <summary>
/// The order in which the tests run. Without <see cref="Variable"/> it is xunit's own. <c>BRICKYARD_TEST_ORDER=reverse</c> runs
/// the classes, and the tests of each, the other way round, and <c>BRICKYARD_TEST_ORDER=shuffle:SEED</c> in an order that the
/// seed draws: none of them may change a result, since every test starts a world of its own. Give it to the tests with
/// <c>./test.sh -e BRICKYARD_TEST_ORDER=shuffle:7</c>.
/// </summary>
public sealed class TestOrder(IMessageSink sink) : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string Variable = "BRICKYARD_TEST_ORDER";

    private readonly DefaultTestCollectionOrderer collections = new();
    private readonly DefaultTestCaseOrderer cases = new(sink);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        Reorder(collections.OrderTestCollections(testCollections));

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase => Reorder(cases.OrderTestCases(testCases));

    private static IEnumerable<T> Reorder<T>(IEnumerable<T> usual)
    {
        string? order = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(order)) return usual;
        if (order == "reverse") return usual.Reverse();
        if (order.StartsWith("shuffle:", StringComparison.Ordinal) && int.TryParse(order["shuffle:".Length..], out int seed))
        {
            T[] shuffled = [.. usual];
            new Random(seed).Shuffle(shuffled);
            return shuffled;
        }

        throw new InvalidOperationException($"{Variable} is '{order}': give reverse, or shuffle: and a whole number.");
    }
}
