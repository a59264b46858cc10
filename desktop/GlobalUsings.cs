global using System.Numerics;
global using Broodkeeper.Engine;
global using Raylib = Raylib_cs.Raylib;
global using Rl = Raylib_cs;
global using Rlgl = Raylib_cs.Rlgl;
