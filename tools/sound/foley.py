"""Noises of things, shared by the sound effects and the videos."""

import numpy as np

from .instruments import drum, tick
from .synth import (RATE, at, band, burst, buzz, chance, clock, curve, decay, faded, layer, level, noise, resonant, room, shaped,
                    strewn, struck, tone, wander)


def beep(seconds, *pitches):
    return faded(sum(tone(seconds, pitch, (0.5, 0, 0.06)) for pitch in pitches), 0.004, 0.02)


def wood(pitch=170):
    pitch *= chance(0.96, 1.04)
    return layer(struck(0.2, pitch, pitch * 2.3, pitch * 3.9, pitch * 5.7), (0, burst(0.04, 300, 2500), 0.7))


def steel(pitch=110, seconds=1.0):
    return layer(struck(seconds, *(pitch * n * chance(0.99, 1.01) for n in (1, 1.59, 2.14, 2.92, 4.1, 5.7, 8.3))),
                 (0, burst(0.06, 200, 3000), 0.6))


def clink():
    pitch = chance(2400, 5200)
    return struck(0.25, pitch, pitch * 1.47, pitch * 2.09)


def latch():
    return layer(tick(1500), (0.05, tick(900)), (0.05, wood(320), 0.5))


def step():
    """Heel, then toe: no two alike in weight, brightness or the time between."""
    return layer((0, drum(chance(75, 95), 0.12), chance(0.4, 0.6)), burst(chance(0.05, 0.09), 250, chance(1400, 2200)),
                 (chance(0.04, 0.08), burst(0.09, 900, chance(3000, 4800), 0.02), chance(0.15, 0.3)))


def paced(count, pace):
    """The times of `count` steps about `pace` apart: nobody walks like a clock."""
    return np.cumsum([0] + [pace * chance(0.92, 1.08) for _ in range(count - 1)])


def heartbeat():
    """Filtered with room on either side: the filter would wrap each beat's ringing round onto its other end."""
    beats = layer((0.05, drum(58, 0.28)), (0.29, drum(68, 0.22), 0.75))
    return faded(band(np.pad(beats, (0, round(0.3 * RATE))), 30, 320), 0.04, 0.1)


def drip(low=700, high=1300):
    pitch = chance(low, high)
    return tone(0.11, curve(0.11, pitch, pitch * 1.5, pitch * 2.3)) * decay(0.11, 0.004)


def bubble():
    return drip(180, 620)


def splash(seconds=0.9):
    return layer(burst(seconds, 400, 6000, 0.02), (0, strewn(seconds * 0.7, round(seconds * 22), drip), 0.2))


def water(seconds):
    return noise(seconds, 120, 900) * (1 + 0.4 * wander(seconds, 3)) + noise(seconds, 900, 5000) * (0.5
                                                                                                    + 0.3 * wander(seconds, 9))


def palm():
    return layer(burst(0.09, 400, 4500), (0, struck(0.35, 190, 470, 1130), 0.9), (0.02, splash(0.25), 0.2))


def rustle(seconds, low=1500, high=8000):
    return shaped(noise(seconds, low, high) * np.abs(wander(seconds, 35)), 0, 1, 0.5, 1, 0)


def creak(seconds, rates, *peaks):
    """Stick and slip: a train of tiny jerks, as many a second as `rates` say, through the resonances of the thing."""
    turns = np.cumsum(curve(seconds, *rates) * (1 + 0.12 * wander(seconds, 12))) / RATE
    return shaped(level(resonant(np.diff(np.floor(turns), prepend=0), *peaks)) * 0.25, 0, 1, 0.7, 1, 0.8, 0)


def slide(seconds):
    return shaped(noise(seconds, 150, 1400) * (1 + 0.4 * tone(seconds, 31)), 0, 0.7, 1, 0.8, 0)


def motor(seconds, pitch):
    return band(buzz(seconds, pitch), 40, 900) * 0.6 + noise(seconds, 60, 500) * 0.4


def crackle(seconds):
    return faded((buzz(seconds, 100, 60) + noise(seconds, 2000, 9000)) * np.clip(wander(seconds, 22) * 4, 0, 1))


def bell(pitch=2093):
    """A small brass bell rung by hand. A bell's partials lie apart from the harmonics, in close pairs that beat; the high
    ones die first, and the clapper clicks at each strike."""
    partials = ((0.5, 0.45, 1.6), (1, 0.6, 1.3), (1.004, 0.35, 1.3), (1.183, 0.55, 1), (1.497, 0.3, 0.8), (2, 1, 0.9),
                (2.006, 0.5, 0.9), (2.51, 0.4, 0.55), (2.66, 0.35, 0.45), (3.01, 0.3, 0.35), (4.16, 0.2, 0.25),
                (5.43, 0.12, 0.18))

    def strike():
        prime = pitch / 2 * chance(0.998, 1.002)
        return layer(*((0, tone(ring, prime * ratio) * decay(ring, 0.001), strength) for ratio, strength, ring in partials
                       if prime * ratio < RATE / 2), (0, burst(0.012, 3000, 12000), 0.4)) * 0.3

    return layer(strike(), (0.13, strike(), 0.6), (0.29, strike(), 0.75), (0.47, strike(), 0.25))


def knocking():
    """Yui's knock: two, a pause, two."""
    return at((0, 0.36, 1.5, 1.86), steel)


def slam():
    return room(layer(steel(62, 2), drum(48, 0.9), (0.35, steel(210, 0.4), 0.4), (0.55, steel(180, 0.5), 0.4)), 2.5, 0.6)


def rain(seconds):
    """A steady hiss of far drops, and near ones patting on things."""
    hiss = noise(seconds, 2500, 12000) * (1 + 0.3 * wander(seconds, 2))
    patter = strewn(seconds, round(seconds * 140), lambda: burst(chance(0.004, 0.012), chance(1500, 4000), 11000))
    return layer(hiss, (0, patter, 0.3), (0, strewn(seconds, round(seconds * 5), drip), 0.08))


def static(seconds):
    """A radio between stations: a fizz that swells and sinks, and wet crackle in it."""
    fizz = noise(seconds, 400, 7000) * (1 + 0.35 * wander(seconds, 4)) + resonant(noise(seconds), (1800, 600)) * 0.15
    return layer(fizz, (0, strewn(seconds, round(seconds * 30), lambda: burst(chance(0.002, 0.006), 1500, 9000)), 0.5))


def buzzing(seconds):
    """A phone's motor against a table: a low hum with a rattle in it."""
    hum = buzz(seconds, 172 * (1 + 0.01 * tone(seconds, 23)), 16) * (0.8 + 0.2 * tone(seconds, 31))
    return faded(band(hum, 120, 2500) + band(noise(seconds), 300, 1200) * 0.1, 0.02, 0.05)


def breath(seconds, vowel=900):
    return shaped(level(resonant(noise(seconds, 300, 5000), (vowel, 250), (vowel * 1.7, 300), (2800, 500))) * 0.2, 0, 1, 0.6,
                  0.25, 0)


def train(seconds, *levels):
    joints = at([start + gap for start in np.arange(0, seconds - 1, 0.72) for gap in (0, 0.15)],
                lambda: steel(chance(85, 110), 0.3))
    rumble = noise(seconds, 35, 380) + noise(seconds, 500, 2200) * 0.22 + tone(seconds, 310 + 14 * clock(seconds)) * 0.03
    return room(shaped(layer(rumble, (0, joints, 0.7)), *levels), 1.8, 0.5)


def horn(seconds, *pitches):
    return room(faded(band(sum(buzz(seconds, pitch) for pitch in pitches), 150, 2200), 0.06, 0.2), 2.2, 0.6)


def pouring():
    return layer(shaped(noise(1.8, 900, 3500) * 0.35, 0, 1, 1, 1, 0),
                 *((start, drip(350 + start * 350, 480 + start * 420), 0.3) for start in np.arange(0.1, 1.7, 0.035)))
