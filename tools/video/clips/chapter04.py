"""Chapter 4's tapes: the passage camera as the flood door shuts, and the four minutes in Bo's cab."""

import math

from art.kit import COLD, INK, PAPER, RED, Camera, Canvas, digits, figure, hand, scatter, vignette, wash
from art.pictures.chapter00.passage import PORT, PORT_RADIUS, VANISH, deep, door_around_the_port, flood_door, passage
from art.pictures.chapter04.cab import cab
from sound.foley import creak, horn, knocking, palm, slam, train, water
from sound.instruments import tick
from sound.synth import at, layer, noise, room, shaped
from video.kit import Clip, between, worn_tape

# The door takes its time, so that she is seen running for it; the hand stays at the glass while the water climbs.
CLOSING, SHUT, CUT, PALM, END = 0.8, 5.2, 6.2, 10, 14
DOOR_DISTANCE = 4.2
MINUTE = 2.4
DEPARTURE = 4 * MINUTE
# The tape opens on 23:47 and holds there, the tall girl stooped over the small one she has just sat down, for as long
# as the line that shows it takes to read; then she is out of the doors before he first looks at his watch, and runs
# back into the passage, and the four minutes run.
HOLD = 3
SEATED, OUT, GONE = 0.3, 1.2, 1.8


def clips():
    yield "Video/0401", Clip(END, passage_camera, flood, rate=10)
    yield "Video/0402", Clip(HOLD + DEPARTURE + 2.2, cab_camera, waiting, width=824, rate=8)


def stamped(c, now, minute):
    worn_tape(c, now)
    digits(c, f"14.9.2004  23:{minute}", 110, 130, 56, PAPER, 7)
    if now % 1 < 0.6:
        c.circle(c.width - 130, 102, 20, RED)
    return c


def passage_camera(now):
    c = closing_door(now) if now < CUT else porthole(now)
    wash(c, "#3f7a6c", 0.14)
    return stamped(c, now, 47 if now < CUT else 52)


def closing_door(now):
    """The door runs across while, far down the passage beyond it, somebody is running."""
    c = passage(DOOR_DISTANCE)
    view = Camera(c, VANISH, eye=1.5, focal=1150)
    wall = view.facing(DOOR_DISTANCE)
    with c.clip(wall.corners(-0.92, 0, 1.64, 2.2)):
        far = view.point(-0.1, 1.1, 16)
        wall.rect(-1, 0, 1.8, 2.3, c.radial("#9fd8c8", (0.35, "#2c6a68"), (1, "#0a2026"), at=far, radius=420))
        for z in 5.5, 7.5, 10, 14:
            view.facing(z).rect(-1, 0, 1.8, 2.3, "none", stroke="#0b1e22", stroke_width=70 / z)
        z = 13 - now * 1.1
        figure(c, view.point(-0.6, 0, z), 1.6 * view.scale(z), "yui", "walk", rim=COLD, flip=now % 0.4 < 0.2)
        with c.group(at=(between(now, CLOSING, SHUT, 1.55, 0) * view.scale(DOOR_DISTANCE), 0)):
            flood_door(wall, lit=False)
    return c


def porthole(now):
    c = Canvas(background="#0a181c")
    x, y = PORT
    level = y + PORT_RADIUS - between(now, CUT - 0.6, END - 0.6, 0, PORT_RADIUS * 2.2)
    surface = [(u, level + 12 * math.sin(u / 60 + now * 6)) for u in range(x - 400, x + 401, 25)]
    with c.clip([*surface, (x + 400, 1080), (x - 400, 1080)]):
        deep(c)
        for u, v, dice in scatter(3, 30, x - 330, 0, 660, 800):
            c.circle(u, 100 + (v - now * 260) % 800, dice.uniform(3, 11), "none", stroke=COLD, stroke_width=2)
    c.line(surface, COLD, 5, opacity=0.7)
    near = between(now, PALM - 0.6, PALM)
    with c.group(at=(x + 20, y + 40 + between(now, END - 1.6, END + 0.4, 0, 220)), scale=0.9 + near * 0.7, turn=8, opacity=near):
        c.path("M-36 50L36 50 52 420-60 420Z", "#8ea8a8")
        hand(c, "#dfeae0")
        c.stroke("M-38 84Q0 100 40 82Q66 130 50 170", RED, 4)
    door_around_the_port(c)
    return c


def flood():
    return layer(shaped(water(END), 0.15, 0.25, 0.3, 0.5, 0.6, 0.3), (0, noise(END, 3000, 9000), 0.05),
                 (CLOSING + 0.2, creak(SHUT - CLOSING - 0.4, (60, 110, 80), (420, 40), (870, 60), (1500, 90)), 0.4), (SHUT, slam(), 0.9),
                 (CUT + 0.2, room(knocking(), 1.2, 0.4), 0.7), (PALM, palm(), 1),
                 (PALM + 1.2, room(knocking(), 1.2, 0.4), 0.45))


def cab_camera(now):
    """Four minutes in under ten seconds, after the hold on their first, cut to the shape of the television."""
    now = max(0, now - HOLD)
    c, minutes = Canvas(1440, 1080), min(4, now / MINUTE)
    # Once she has gone he raises the watch as each minute turns, and he lets it fall for good when he leaves.
    watching = (0.7 + 0.3 * math.cos(max(now, MINUTE / 2) / MINUTE * math.tau)) * (1 - between(now, DEPARTURE, DEPARTURE + 0.8))
    jolt = 7 * math.sin(now * 24) * between(now, DEPARTURE + 0.5, DEPARTURE + 1)
    with c.group(at=(-270, jolt)):
        cab(c, minutes, watching, mood="serious" if minutes < 2 else "scare" if now < DEPARTURE else "sad",
            leaving=between(now, SEATED, OUT) if now < OUT else None,
            running=(now - OUT + 0.1) / (GONE - OUT + 0.1) if OUT - 0.1 <= now < GONE else None,
            shut=between(now, DEPARTURE - 0.7, DEPARTURE - 0.2))
        c.polygon([(1240, 150), (1700, 100), (1700, 700), (1240, 640)], INK,
                  opacity=between(now, DEPARTURE + 0.6, DEPARTURE + 1.8))
    vignette(c, strength=0.6)
    return stamped(c, now, 47 + int(minutes))


def waiting():
    return layer(shaped(water(HOLD + DEPARTURE + 2.2), 0.03, 0.1, 0.2, 0.35, 0.1),
                 (HOLD, at([beat * MINUTE / 4 for beat in range(16)], tick), 0.5),
                 (HOLD + DEPARTURE - 0.2, horn(0.7, 311, 370), 0.4), (HOLD + DEPARTURE, train(2.2, 0, 0.6, 1, 0), 0.7))
