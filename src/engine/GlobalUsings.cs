global using Galewing.Engine.Graphics;
global using Galewing.Engine.Maths;
global using R3;
