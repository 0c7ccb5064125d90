"""Sound effects by the ids that the chapters use."""

import numpy as np

from sound.foley import (beep, bell, breath, bubble, buzzing, clink, crackle, creak, drip, heartbeat, horn, knocking, latch,
                         motor, paced, palm, pouring, rain, rustle, slam, slide, splash, static, steel, step, train, water, wood)
from sound.instruments import drum, electric_piano, gong, music_box, play, pluck, strings, tick
from sound.output import BED, EFFECT, FAINT, LOUD, STRONG
from sound.synth import (RATE, at, band, burst, buzz, chance, clock, curve, decay, faded, layer, level, looped, noise, resonant,
                         room, shaped, strewn, struck, tone, wander)


def sting():
    cluster = sum(buzz(1.8, pitch * curve(1.8, 1, 1.01, 0.97), 10) for pitch in (440, 466, 622, 659, 932, 988))
    return room(layer((0, cluster * decay(1.8, 0.01), 0.5), drum(50, 1), burst(0.5, 1500, 7000)), 2, 0.5)


def dread():
    rising = sum(buzz(3, pitch * curve(3, 1, 1.1, 1.5), 12) for pitch in (110, 116.5, 164, 233)) + noise(3, 600, 5000)
    return room(faded(rising * curve(3, 0, 1) ** 2.5), 1, 0.4)


def whistle():
    return room(faded(tone(0.9, 2650 + 130 * tone(0.9, 34)) * (0.7 + 0.3 * tone(0.9, 34)) + noise(0.9, 2000, 4000) * 0.4, 0.03,
                      0.1), 1.5)


def brakes():
    squeal = tone(3, 2350 + 40 * wander(3, 6) - 60 * clock(3), (0.3, 0.1)) + tone(3, 1710 + 25 * wander(3, 5)) * 0.2
    return room(layer(shaped(squeal + noise(3, 50, 400), 0, 1, 1, 0.7, 0), (2.8, burst(1.2, 2000, 8000, 0.05), 0.5)), 1.5)


def chirp():
    pitch = chance(2600, 4200)
    return at(np.arange(round(chance(2, 5))) * 0.13, lambda: faded(tone(0.08, curve(0.08, pitch, pitch * 1.3, pitch * 0.9))))


def wind():
    gust = wander(12, 0.3)
    howl = level(resonant(noise(12), (420, 14), (640, 20))) * 0.12
    return noise(12, 90, 600) * (1 + 0.6 * gust) + howl * (1 + gust) + noise(12, 900, 2500) * 0.12 * (1 + gust) ** 2


ONCE = {
    1: (FAINT, lambda: layer(tick(1300), (0, struck(0.12, 660), 0.6))),
    2: (FAINT, lambda: layer(struck(0.12, 587), (0.07, struck(0.16, 440)))),
    3: (EFFECT, lambda: room(play(music_box, "A5 E6", 0.11))),
    4: (EFFECT, lambda: room(layer(latch(), (0.12, play(music_box, "A4 D5 E5 A5", 0.12))))),
    5: (EFFECT, lambda: at((0, 0.2), lambda: faded(band(buzz(0.15, 138), 80, 1400)))),
    6: (EFFECT, lambda: room(play(music_box, "C5 E5 G5 C6+E6", 0.08))),
    7: (FAINT, lambda: layer(rustle(0.45), (0.36, burst(0.08, 500, 3000), 0.4))),
    8: (EFFECT, lambda: room(layer(drum(85, 0.22), burst(0.16, 200, 1500), (0.05, rustle(0.25, 700, 3500), 0.5)), 0.6)),
    9: (FAINT, lambda: room(at(paced(5, 0.52), step))),
    10: (EFFECT, lambda: room(at(paced(6, 0.22), step))),
    11: (EFFECT, lambda: at((0, 0.72), heartbeat)),
    12: (EFFECT, lambda: layer(drum(72, 0.35), burst(0.12, 100, 600))),
    13: (EFFECT, lambda: room(layer(wood(95), drum(65, 0.3), (0.04, latch(), 0.6)))),
    14: (EFFECT, lambda: room(layer(latch(), (0.2, creak(1.9, (25, 70, 190, 150, 260, 60), (520, 40), (1180, 60), (2100, 90)))))),
    15: (EFFECT, lambda: room(at((0, 0.16, 0.3, 0.55, 0.68), latch), 0.5)),
    16: (EFFECT, lambda: room(layer((0, rustle(0.25, 2500, 7000), 0.6), (0.35, tick(2600)), (0.55, latch())), 0.5)),
    17: (EFFECT, lambda: room(strewn(0.7, 22, clink), 0.7)),
    18: (EFFECT, lambda: room(bell(), 2, 0.4, 9000)),
    19: (FAINT, lambda: room(drip(), 1.5, 0.6)),
    24: (FAINT, lambda: layer(crackle(0.9), (0, strewn(0.8, 4, clink), 0.3))),
    25: (FAINT, lambda: layer(tick(1900), (0.06, tick(1300), 0.7))),
    26: (EFFECT, lambda: room(layer(steel(130, 0.3), shaped(motor(1.8, curve(1.8, 100, 50, 28, 20)), 1, 0.5, 0)))),
    27: (EFFECT, lambda: room(layer(steel(150, 0.3), (0.1, shaped(motor(1.6, curve(1.6, 30, 90, 100, 100)), 0, 0.6, 0.5, 0)),
                                    (0.7, crackle(0.4), 0.3)))),
    28: (LOUD, lambda: room(layer(burst(0.2, 500, 12000), np.tanh(4 * crackle(1.2)) * 0.5, (1.15, drum(55))))),
    29: (LOUD, sting),
    30: (EFFECT, lambda: room(layer(drum(46, 2.2), burst(1.8, 40, 260)), 2.5, 0.5)),
    31: (STRONG, dread),
    32: (EFFECT, lambda: room(palm(), 0.9)),
    33: (FAINT, lambda: beep(0.09, 1320)),
    34: (FAINT, lambda: beep(0.14, 697, 1209)),
    35: (FAINT, lambda: beep(0.14, 770, 1336)),
    36: (FAINT, lambda: beep(0.14, 852, 1477)),
    37: (EFFECT, lambda: room(at((0, 0.9), lambda: faded(band(buzz(0.6, 196), 400, 2800))), 0.7)),
    38: (EFFECT, lambda: room(struck(2.2, 880, 883, 2210, 3300), 1.2)),
    39: (EFFECT, lambda: room(layer(slide(1.4), (1.25, steel(120, 0.4), 0.7)))),
    41: (EFFECT, lambda: room(layer(steel(70, 1.2), drum(52), (0.15, creak(0.8, (60, 25), (300, 30), (760, 50)), 0.4)))),
    42: (EFFECT, lambda: at((0, 0.62), lambda: buzzing(0.42))),
    44: (FAINT, lambda: layer(tick(1000), (0.25, at((0, 0.6, 1.2), lambda: beep(0.35, 480, 620)), 0.4))),
    45: (EFFECT, lambda: layer(at((0, 0.35), lambda: burst(0.1, 2500, 9000)), (0.4, burst(1.2, 150, 1100, 0.06), 0.5))),
    46: (FAINT, lambda: layer(rustle(0.12), (0.05, struck(0.25, 784, 1568), 0.6))),
    47: (EFFECT, lambda: room(layer(latch(), (0.1, play(pluck, "D5 A5 D6", 0.08))), 0.7)),
    48: (EFFECT, lambda: layer(wood(260), (0.08, play(pluck, "Eb3 D3", 0.14)))),
    49: (EFFECT, lambda: creak(0.55, (150, 420, 700), (1500, 700), (3400, 1200))),
    50: (EFFECT, lambda: room(at((0, 0.8, 1.6), lambda: creak(0.6, (380, 620, 540), (1240, 60), (1870, 70), (3100, 120))))),
    51: (EFFECT, lambda: room(shaped(layer(water(3.5) * 0.6, (0, strewn(3.3, 60, bubble), 0.5)), 0, 1, 1, 0.6, 0))),
    53: (EFFECT, lambda: room(layer(splash(), (0, bubble())))),
    55: (EFFECT, lambda: layer(tick(3000), (0.09, tick(2100)), (0.35, creak(0.4, (45, 60), (2400, 500)), 0.4))),
    56: (STRONG, lambda: room(layer(gong(110, 4.5), (0.5, bell(), 0.08)), 2.5, 0.5)),
    57: (EFFECT, lambda: layer(latch(), (0.05, steel(240, 0.2), 0.7))),
    58: (EFFECT, lambda: room(layer(steel(140, 0.3), shaped(motor(2.4, curve(2.4, 18, 55, 74, 75)), 0, 1, 1, 0.8, 0)))),
    59: (FAINT, lambda: at([run + leg * 0.032 for run in (0, 0.6, 0.95) for leg in range(9)], lambda: burst(0.012, 3000, 9000))),
    60: (EFFECT, lambda: room(at((0, 0.11, 0.19, 0.24), lambda: struck(0.3, 930, 1710, 2630, 3900)), 0.5)),
    61: (FAINT, lambda: layer(tick(1100), wood(300) * 0.5, (0.09, tick(1700), 0.5))),
    62: (EFFECT, lambda: room(at(paced(4, 1.05), lambda: layer(drum(62, 0.25), step(), (0.04, splash(0.3), 0.3))), 1.5,
                              0.4)),
    66: (EFFECT, lambda: layer(latch(), (0.08, shaped(static(2.8), 0, 1, 0.9, 0.8, 0.5, 0), 0.35))),
    67: (EFFECT, lambda: layer(slide(0.3) * 0.5, (0.3, latch()), (0.45, faded(motor(0.9, 130)), 0.25), (1.35, latch(), 0.7))),
    68: (EFFECT, lambda: layer(shaped(motor(2.2, curve(2.2, 40, 150, 160)), 0, 0.25, 0.2, 0), (0.3, beep(0.15, 988), 0.6),
                               (0.7, strewn(1.2, 14, tick), 0.3))),
    69: (FAINT, lambda: at([key * 0.12 + chance(0, 0.06) for key in range(11)], lambda: tick(chance(1000, 1900)))),
    70: (FAINT, lambda: layer(shaped(noise(0.4, 900, 4000), 0, 0.3, 1, 0), (0.35, struck(0.6, 1319), 0.7))),
    71: (FAINT, lambda: at(np.arange(6) * 0.07, lambda: tick(2800))),
    72: (EFFECT, lambda: room(layer(latch(), (0.2, steel(140, 0.6)), (0.5, creak(1, (40, 110, 70), (380, 30), (900, 50)), 0.5)))),
    73: (EFFECT, lambda: room(layer(slide(0.8), (0.72, wood(130))), 0.5)),
    74: (FAINT, lambda: at((0, 0.25, 0.42, 0.75, 0.95), lambda: rustle(chance(0.15, 0.3), 2500, 6500))),
    75: (FAINT, lambda: at((0, 0.45), lambda: layer(rustle(0.4, 600, 3000), creak(0.3, (700, 1100, 900), (1000, 300)) * 0.4))),
    77: (STRONG, lambda: layer(room(layer(burst(0.7, 200, 3000, 0.01) * 0.5, burst(5, 35, 300, 0.2) * (1 + 0.7 * wander(5, 6))),
                                    2, 0.6), (0.6, room(shaped(rain(6), 0, 1, 1, 1, 0.7, 0), 0.8, 0.3), 0.5))),
    78: (LOUD, slam),
    79: (STRONG, lambda: train(6, 0, 0.08, 0.15, 0.3, 0.55, 0.85, 1, 0)),
    80: (LOUD, lambda: horn(1.4, 311, 370, 466)),
    81: (STRONG, brakes),
    82: (EFFECT, lambda: room(layer(play(electric_piano, "E5 C5", 0.4), (0.9, burst(0.6, 2000, 7000, 0.03), 0.4),
                                    (1.1, slide(1), 0.7)))),
    83: (EFFECT, lambda: train(7, 0, 1, 0.9, 0.55, 0.3, 0.14, 0.05, 0)),
    84: (EFFECT, lambda: room(layer(steel(190, 0.5), (0.14, steel(260, 0.4), 0.6), (0.1, strewn(0.3, 5, clink), 0.25)))),
    85: (EFFECT, whistle),
    86: (FAINT, pouring),
    89: (STRONG, lambda: room(knocking(), 1.8, 0.5)),
    90: (FAINT, lambda: layer(breath(0.3, 1200), (0.35, breath(0.45)), (0.9, breath(0.25, 1250)), (1.2, breath(0.6)))),
    103: (EFFECT, lambda: room(at(paced(7, 0.36), lambda: layer(step(), steel(chance(170, 200), 0.4) * 0.6)))),
    125: (EFFECT, lambda: room(layer(play(electric_piano, "D4+A4 D4+A4 G4+D5 A4+D5+F#5:4", 0.17), (0.51, drum(73, 0.8), 1.5),
                                     (0.4, play(strings, "D3+A3+F#4", 1.2))))),
    129: (STRONG, lambda: room(at((0, 0.3), lambda: layer(wood(135), drum(80, 0.15) * 0.5)), 0.6)),
    174: (EFFECT, lambda: layer(tick(3000), struck(0.35, 1319, 1976))),
}

# Seconds to a turn, loudness, and the sound.
LOOPS = {
    20: (8, BED, lambda: room(at((0.3, 1.5, 2.2, 3.9, 5.1, 5.5, 7), drip), 1.8, 0.7)),
    22: (12, BED, wind),
    40: (4, BED, lambda: layer(motor(4, 55), (0, at((0.5, 2.5), lambda: steel(130, 0.4)), 0.2))),
    43: (3, EFFECT, lambda: at([0.05 + ring + note * 0.1 for ring in (0, 0.8) for note in range(5)],
                               lambda: layer(struck(0.12, 1319), (0.05, struck(0.12, 1047))))),
    52: (6, BED, lambda: room(strewn(6, 46, bubble), 0.8, 0.5)),
    54: (8, FAINT, lambda: layer(water(8), (0, strewn(8, 80, bubble), 0.2))),
    63: (3, FAINT, lambda: at(np.arange(4) * 0.75 + 0.05, heartbeat)),
    65: (3, BED, lambda: noise(3, 300, 8000) + buzz(3, 50) * 0.08),
    87: (3, BED - 4, lambda: layer(tone(3, 100, (0.02, 0.015, 0.008)), at(np.arange(6) * 0.5 + 0.1, lambda: tick(3200)))),
    88: (12, BED, lambda: layer(room(strewn(12, 13, chirp), 1.2, 0.5, 8000), noise(12, 150, 900) * 0.07)),
}


def trimmed(signal):
    """Without the tail that nobody can hear, which would keep a track busy. The codec smears a sound a few milliseconds
    either way in time, so a little silence comes before and after, for the smear to fade into."""
    heard = np.flatnonzero(np.abs(signal) > np.abs(signal).max() / 500)
    return np.pad(faded(signal[:heard[-1]], 0.0005, 0.02), round(0.006 * RATE))


def clips():
    for number, (target, make) in ONCE.items():
        yield f"Audio/Sound/{number:04}", lambda: trimmed(make()), target, False
    for number, (seconds, target, make) in LOOPS.items():
        yield f"Audio/Sound/{number:04}", lambda: looped(make(), seconds), target, True
