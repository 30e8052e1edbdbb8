/*
 * Reports that a type was initialised twice, and names that type in full.
 */
namespace Velmora.CorePlatform.Core.Exceptions;

sealed class AlreadyInitializedException(Type initializedType)
    : Exception($"{initializedType.FullName} has already been initialized.");
