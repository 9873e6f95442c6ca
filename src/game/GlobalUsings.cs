global using Galewing.Engine.Audio;
global using Galewing.Engine.Kits;
global using Galewing.Game.Core;
global using Galewing.Engine.Graphics;
global using Galewing.Engine.Maths;
global using R3;
