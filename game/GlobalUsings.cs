global using System.Numerics;
global using Broodkeeper.Engine;
global using Broodkeeper.Engine.UI;
global using Broodkeeper.Scenes;
global using Broodkeeper.UI;
