namespace Playroom.Engine;

/// <summary>Dynamic bodies are moved by forces and contacts, kinematic ones only by code, static ones not at all.</summary>
public enum BodyType2D { Dynamic, Kinematic, Static }
