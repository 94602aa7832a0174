// The client's process-wide holders allow one client at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
