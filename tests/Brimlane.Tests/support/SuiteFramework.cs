using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Brimlane.Tests.SuiteFramework", "Brimlane.Tests")]

namespace Brimlane.Tests;

/// <summary>
/// The usual test framework, except on a mutation run's pass that learns which mutants each test reaches. There, each
/// test's start and end are reported as they happen, on the test's own thread, and at each of them every copy of the
/// mutation tool's switch is brought level by <see cref="MutantSwitch"/>, so that what a test reaches in any fresh
/// copy of the game is counted for that test alone.
/// </summary>
public sealed class SuiteFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            if (!MutantSwitch.MeasuresReach)
            {
                base.RunTestCases(testCases, executionMessageSink, executionOptions);
                return;
            }

            executionOptions.SetValue<bool?>("xunit.execution.SynchronousMessageReporting", true);
            executionOptions.SetValue<bool?>("xunit.execution.DisableParallelization", true);
            base.RunTestCases(testCases, new ReachSink(executionMessageSink), executionOptions);
        }
    }

    sealed class ReachSink(IMessageSink next) : LongLivedMarshalByRefObject, IMessageSink
    {
        public bool OnMessage(IMessageSinkMessage message)
        {
            switch (message)
            {
                case ITestCaseStarting:
                    MutantSwitch.Forget();
                    break;
                case ITestFinished or ITestCaseFinished:
                    MutantSwitch.Level();
                    break;
            }

            return next.OnMessage(message);
        }
    }
}
