/*
 * Runs one test method against its own copy of the code. RunAsync makes a FreshContext and passes
 * it to CaseRunner, which exchanges the test method for its twin in that context and hands the
 * twin to Runner. Runner prepares the context with a temporary data folder and log listening,
 * invokes the twin, then closes the host, turns unclaimed logged errors into a failure and deletes
 * the folder.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brimlane.Tests;

/// <summary>
/// Runs a test method's twin in a <see cref="FreshContext"/>. It runs through the usual case runner, so that the
/// runner and whatever watches it hear when the case starts and ends.
/// </summary>
public sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public FreshTestCase() { }

    public FreshTestCase(IMessageSink sink, ITestMethod method, object[]? row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator failures,
        CancellationTokenSource cancellation)
    {
        var context = new FreshContext();
        return new CaseRunner(context, this, DisplayName, SkipReason, constructorArguments, bus, failures, cancellation)
            .RunAsync();
    }

    sealed class CaseRunner(
        FreshContext context, IXunitTestCase testCase, string displayName, string skipReason,
        object[] constructorArguments, IMessageBus bus, ExceptionAggregator failures,
        CancellationTokenSource cancellation)
        : XunitTestCaseRunner(
            testCase, displayName, skipReason, constructorArguments, testCase.TestMethodArguments, bus, failures,
            cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments, MethodInfo testMethod,
            object[] testMethodArguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes,
            ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        {
            var twin = context.Twin(testMethod);
            // A fact has no row, so null becomes an empty array here; a theory's values are each
            // carried into the context before the twin receives them.
            var row = Array.ConvertAll(testMethodArguments ?? [], context.Carry);
            return new Runner(context, test, messageBus, twin, constructorArguments, row, aggregator, cancellationTokenSource);
        }
    }

    sealed class Runner(
        FreshContext context, ITest test, IMessageBus bus, MethodInfo method, object[] constructorArguments,
        object?[] row, ExceptionAggregator failures, CancellationTokenSource cancellation)
        : XunitTestRunner(
            test, bus, method.DeclaringType, constructorArguments, method, row, null, [], failures, cancellation)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator failures)
        {
            MutantSwitch.Carry(context);
            var folder = Directory.CreateTempSubdirectory("brimlane-").FullName;
            // Host and Logged keep static state, so they are set from inside the context, where
            // the twin will meet them.
            context.Run(() =>
            {
                Host.DataFolder = folder;
                Logged.Listen();
            });

            // A failing test leaves its exception in the aggregator instead of throwing, so the
            // closing and the log check below still run and can add a second failure.
            var seconds = await base.InvokeTestMethodAsync(failures);
            try
            {
                // Closing comes before the errors are taken, so that one logged while closing also
                // fails the test, and before the folder goes.
                context.Run(() => Host.Close());
                if (context.Run(() => Logged.TakeErrors()) is string[] { Length: > 0 } errors)
                {
                    failures.Add(new XunitException("Errors were logged:\n" + string.Join('\n', errors.Take(5))));
                }
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }

            return seconds;
        }
    }
}
