// There is one stage and one open save in a process, so an assembly's tests take turns. Assemblies run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
