// SDL owns one video and one audio subsystem per process, so window and speaker tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
