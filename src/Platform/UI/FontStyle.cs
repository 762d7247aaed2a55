/*
 * Names two font styles; Normal is the zero value, so unset fields hold it.
 */
namespace Platform;

public enum FontStyle { Normal, Bold }
