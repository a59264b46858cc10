global using static Broodkeeper.Playtest.Sight;
