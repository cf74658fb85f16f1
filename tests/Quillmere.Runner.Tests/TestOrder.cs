// The runner's sessions reset the game's shared static state and SDL owns one window per process, so tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
