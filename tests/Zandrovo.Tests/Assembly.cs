// The game's managers are singletons, so only one game runs at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
