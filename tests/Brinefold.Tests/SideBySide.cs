using System.Reflection;
using Brinefold.Tests;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Brinefold.Tests." + nameof(SideBySide), "Brinefold.Tests")]
[assembly: TestCollectionOrderer("Brinefold.Tests." + nameof(AloneFirst), "Brinefold.Tests")]

namespace Brinefold.Tests;

/// <summary>
/// Marks a class whose tests, and each case of its theories, may run side by side as separate classes do: those that walk
/// the whole tour in every edition would otherwise take one core for minutes, one case after another.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SideBySideAttribute : Attribute
{
    /// <summary>Its cases start before all others: a long one that started late would run on alone at the end.</summary>
    public bool First { get; set; }
}

/// <summary>
/// The usual runner, but a case of a class marked <see cref="SideBySideAttribute"/> comes in a collection of its own, and the
/// runner starts those collections first, for they hold the longest cases: the ones marked to start first before the rest.
/// </summary>
public sealed class SideBySide(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink messages, ITestFrameworkExecutionOptions options)
        {
            base.RunTestCases([.. testCases.Select(test => Mark(test) is { } mark ? new Alone(test, mark.GetNamedArgument<bool>("First")) : test)],
                messages, options);
        }

        private static IAttributeInfo? Mark(IXunitTestCase test) =>
            test.TestMethod.TestClass.Class.GetCustomAttributes(typeof(SideBySideAttribute)).SingleOrDefault();
    }

    /// <summary>A case as it is, but seen in a collection that holds nothing else. It reports as itself, the case it wraps.</summary>
    // It and its collection are made where the cases run, after they were sent there, and so are never sent themselves.
#pragma warning disable xUnit3001
    private sealed class Alone(IXunitTestCase test, bool first) : LongLivedMarshalByRefObject, IXunitTestCase
    {
        public ITestMethod TestMethod { get; } = new TestMethod(
            new TestClass(new Own(test.TestMethod.TestClass.TestCollection.TestAssembly, test.DisplayName, first), test.TestMethod.TestClass.Class),
            test.TestMethod.Method);

        public string DisplayName => test.DisplayName;
        public string SkipReason => test.SkipReason;
        public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }
        public object[] TestMethodArguments => test.TestMethodArguments;
        public Dictionary<string, List<string>> Traits => test.Traits;
        public string UniqueID => test.UniqueID;
        public Exception InitializationException => test.InitializationException;
        public IMethodInfo Method => test.Method;
        public int Timeout => test.Timeout;

        public Task<RunSummary> RunAsync(IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator aggregator, CancellationTokenSource cancellation) =>
            test.RunAsync(diagnostics, bus, arguments, aggregator, cancellation);

        public void Serialize(IXunitSerializationInfo info) => test.Serialize(info);

        public void Deserialize(IXunitSerializationInfo info) => throw new NotSupportedException("A case is wrapped only where it runs.");
    }

    /// <summary>The collection of a case that runs alone, and whether it starts before the others that do.</summary>
    internal sealed class Own(ITestAssembly assembly, string name, bool first) : TestCollection(assembly, collectionDefinition: null, name)
    {
        public bool First => first;
    }
#pragma warning restore xUnit3001
}

/// <summary>Starts the collections of the cases that run alone first, and all in an order that is the same from run to run.</summary>
public sealed class AloneFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => collection switch { SideBySide.Own { First: true } => 0, SideBySide.Own => 1, _ => 2 })
            .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);
}
