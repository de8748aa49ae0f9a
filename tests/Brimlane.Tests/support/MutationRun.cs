#if MUTATION
// The mutation run learns which tests reach each change by watching one test at a time: tests side by side would be
// credited with each other's reach. Its runners work side by side instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
#endif
