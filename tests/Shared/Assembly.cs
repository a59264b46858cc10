// A process runs one host at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
