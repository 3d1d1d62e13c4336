// One world runs at a time, and the game keeps much in static fields.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
