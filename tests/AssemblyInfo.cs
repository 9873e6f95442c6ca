// There is one current host in a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
