global using System.Numerics;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
