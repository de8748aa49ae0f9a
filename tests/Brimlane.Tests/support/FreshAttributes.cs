using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brimlane.Tests;

/// <summary>
/// A test that runs as if in a new process, with an empty data folder. It fails on any logged error that it has not
/// claimed through <see cref="Logged.TakeErrors"/>.
/// </summary>
[XunitTestCaseDiscoverer("Brimlane.Tests.FreshFactDiscoverer", "Brimlane.Tests")]
public sealed class FreshFactAttribute : FactAttribute;

/// <summary>A theory of which every row runs like a <see cref="FreshFactAttribute"/>.</summary>
[XunitTestCaseDiscoverer("Brimlane.Tests.FreshTheoryDiscoverer", "Brimlane.Tests")]
public sealed class FreshTheoryAttribute : TheoryAttribute;

public sealed class FreshFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new FreshTestCase(DiagnosticMessageSink, method, row: null);
}

public sealed class FreshTheoryDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory)
    {
        var info = method.Method.ToRuntimeMethod();
        return info.GetCustomAttributes(inherit: false).OfType<DataAttribute>()
            .SelectMany(data => data.GetData(info))
            .Select(row => new FreshTestCase(sink, method, row));
    }
}
