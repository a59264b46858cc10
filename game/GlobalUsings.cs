global using System.Numerics;
global using Broodkeeper.Engine;
global using Broodkeeper.Scenes;
