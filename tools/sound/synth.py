"""Building blocks of sound. A signal is a numpy array at RATE; times are in seconds and pitches in hertz.

Filters work on the whole spectrum at once, which treats a signal as a circle: filtered noise is already a seamless loop.
"""

import numpy as np
from scipy.signal import fftconvolve

RATE = 44100
_dice = np.random.default_rng(0)


def reseed(seed):
    """Called before every clip, so that a clip comes out the same whatever was made before it."""
    global _dice
    _dice = np.random.default_rng(seed)


def chance(low, high):
    return _dice.uniform(low, high)


def clock(seconds):
    return np.arange(round(seconds * RATE)) / RATE


def length(signal):
    return len(signal) / RATE


def curve(seconds, *values):
    """Runs through the values at even spacing."""
    return np.interp(clock(seconds), np.linspace(0, seconds, len(values)), values)


def decay(seconds, attack=0.002):
    """Rises quickly, and has died away at the end."""
    t = clock(seconds)
    return np.minimum(1, t / attack) * np.exp(-6 * t / seconds) * np.minimum(1, (seconds - t) / (0.1 * seconds))


def shaped(signal, *levels):
    return signal * curve(length(signal), *levels)


def faded(signal, rise=0.01, fall=0.03):
    t = clock(length(signal))
    return signal * np.minimum(1, t / rise) * np.minimum(1, (t[-1] - t) / fall)


def level(signal):
    """Scaled to a mean power of 1."""
    return signal / np.sqrt(np.mean(signal ** 2))


def _weighed(signal, gain):
    return np.fft.irfft(np.fft.rfft(signal) * gain(np.fft.rfftfreq(len(signal), 1 / RATE) + 1e-6), len(signal))


def band(signal, low, high):
    return _weighed(signal, lambda f: 1 / np.sqrt((1 + (low / f) ** 6) * (1 + (f / high) ** 6)))


def resonant(signal, *peaks):
    """Through (pitch, width) resonances: a vowel, a pipe, a hinge."""
    return _weighed(signal, lambda f: sum(1 / (1 + ((f - pitch) / width) ** 2) for pitch, width in peaks))


def noise(seconds, low=20, high=16000):
    return level(band(_dice.standard_normal(round(seconds * RATE)), low, high)) * 0.3


def wander(seconds, speed):
    """A slow random curve of about -1 to 1 that ends where it began."""
    return level(_weighed(_dice.standard_normal(round(seconds * RATE)), lambda f: (f > 1e-3) * np.exp(-(f / speed) ** 2))) / 2


def tone(seconds, pitch, harmonics=(1,)):
    """`pitch` is a number or a curve; `harmonics` are the strengths of its multiples."""
    phase = 2 * np.pi * np.cumsum(np.broadcast_to(pitch, round(seconds * RATE))) / RATE
    return sum(strength * np.sin(n * phase) for n, strength in enumerate(harmonics, 1) if n * np.max(pitch) < RATE / 2)


def buzz(seconds, pitch, count=24):
    return tone(seconds, pitch, [0.6 / n for n in range(1, count + 1)])


def burst(seconds, low, high, attack=0.001):
    return noise(seconds, low, high) * decay(seconds, attack) * 2


def struck(seconds, *pitches):
    """Something hit that rings at these pitches; the later ones are weaker and die sooner."""
    return layer(*((0, tone(ring, pitch) * decay(ring), 0.75 ** n)
                   for n, pitch in enumerate(pitches) for ring in [seconds / (1 + 0.3 * n)])) * 0.5


def layer(*parts):
    """Each part is a signal, (start, signal) or (start, signal, gain)."""
    placed = [(0, part, 1) if isinstance(part, np.ndarray) else (*part, 1)[:3] for part in parts]
    out = np.zeros(max(round(start * RATE) + len(signal) for start, signal, _ in placed))
    for start, signal, gain in placed:
        out[round(start * RATE):][:len(signal)] += signal * gain
    return out


def at(times, make):
    """A fresh sound at each of the times, no two equally loud."""
    return layer(*((start, make(), chance(0.7, 1)) for start in times))


def strewn(seconds, count, make):
    return at([chance(0, seconds) for _ in range(count)], make)


def room(signal, seconds=1.0, wet=0.3, high=4500):
    """Reverberation. Every call makes a different room, so two calls make a stereo pair."""
    echo = noise(seconds, 90, high) * decay(seconds, 0.015)
    return layer(signal, (0, fftconvolve(signal, echo / np.sqrt(np.sum(echo ** 2))), wet))


def looped(signal, seconds):
    """Folds whatever rings on past the end back over the beginning, so that the join cannot be heard."""
    size = round(seconds * RATE)
    return np.pad(signal, (0, -len(signal) % size)).reshape(-1, size).sum(axis=0)
