global using Map = System.Collections.Generic.Dictionary<string, object?>;
