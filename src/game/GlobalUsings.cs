global using Galewing.Engine.Audio;
