global using Galewing.Engine.Audio;
global using Galewing.Engine.Kits;
