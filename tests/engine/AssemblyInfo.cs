using Xunit.Sdk;
using Xunit.v3;

// The engine keeps static state, so there is one loop per process at a time.
[assembly: Parallelization(Mode = ParallelMode.None)]
