// App keeps its instance and managers in statics shared by the whole process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
