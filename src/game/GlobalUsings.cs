global using Galewing.Engine.Audio;
global using Galewing.Engine.Kits;
global using Galewing.Game.Core;
global using R3;
