namespace Core.JSON;

/// <summary>The kind of a <see cref="JSONNode"/>; <see cref="None"/> is the stand-in read for an absent key.</summary>
public enum JSONNodeType
{
    Object,
    Array,
    String,
    Number,
    Boolean,
    NullValue,
    None,
}
