global using Galewing.Engine.Kits;
global using Galewing.Game.Core;
global using Galewing.Engine.Graphics;
global using Galewing.Engine.Maths;
global using R3;
global using Xunit;
