namespace System.Runtime.CompilerServices;

// The records of this library need the marker that newer frameworks carry and the compiler's own framework lacks.
internal static class IsExternalInit;
