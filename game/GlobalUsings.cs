global using System.Numerics;
global using Broodkeeper.Engine;
