using Xunit.Sdk;
using Xunit.v3;

// The game keeps static state, so there is one game per process at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
