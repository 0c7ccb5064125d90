"""Waking under the hatch, and the stain on the ceiling."""

import math
from random import Random

from art.kit import AMBER, COLD, INK, PAPER, TEAL, Camera, Canvas, bust, cable, glow, mix, pipe, scatter, tiles, vignette

from .items import RUST, paper_lamp


def pictures():
    yield "CutScenes/Waking/Hatch", hatch_from_below()
    yield "CutScenes/Waking/Lid", eyelid()
    yield "CutScenes/Stain/Ceiling", ceiling()
    yield "CutScenes/Stain/Stain", stain()


def hatch_from_below():
    """The cupboard is a shaft seen from its floor, so the camera's depth is its height."""
    c = Canvas(background=INK)
    view = Camera(c, vanish=(1040, 380), eye=0.7, focal=900)
    brick = c.radial("#5f8a80", (0.3, "#2a4444"), "#060c10", at=(1040, 380), radius=1100)
    *walls, top, floor, roof = view.room(-0.9, 0.8, 1.3, 2.6, brick, brick, brick, near=0.4)
    for wall in walls:
        tiles(wall, 0.6, 0, 2, 1.3, 0.2, wear=0.3)
    for wall in floor, roof:
        tiles(wall, -0.9, 0.6, 1.7, 2, 0.2, wear=0.3)
    top.rect(-0.66, 0.2, 1.22, 0.96, "#101a1e", stroke="#8fa096", stroke_width=5)
    top.rect(-0.6, 0.25, 1.1, 0.86, c.radial("#effff8", "#6fb0a0"))
    with c.clip(top.corners(-0.6, 0.25, 1.1, 0.86)):
        with c.group(at=(826, 226), scale=0.6):
            bust(c, "ming", "scare")
        top.rect(-0.6, 0.25, 1.1, 0.86, TEAL, opacity=0.45)
    for x in -0.3, 0.2:
        pipe(view, [(x, 0.08, 0.6), (x, 0.08, 2.6)], 0.018, "#6a3a22")
    for z in 0.9, 1.15, 1.45, 2.3:
        pipe(view, [(-0.3, 0.08, z), (0.2, 0.08, z)], 0.014, "#6a3a22")
    pipe(view, [(-0.3, 0.08, 1.85), (-0.08, 0.24, 1.6)], 0.014, "#a8683a")
    pipe(view, [(0.72, 1.1, 0.5), (0.72, 1.1, 2.6)], 0.05)
    for index in range(4):
        cable(view, (-0.85, 0.5 + index * 0.2, 0.7), (-0.85, 0.6 + index * 0.15, 2.6), 0.08, width=9 - index)
    glow(c, (1030, 380), 560, strength=0.3)
    for x, y, dice in scatter(4, 26, 520, 60, 1000, 700):
        c.circle(x, y, dice.uniform(2, 8), COLD, opacity=dice.uniform(0.15, 0.5))
    vignette(c, (1030, 420), 0.9, 0.6)
    return c


def eyelid():
    """The upper one. Its soft edge hangs 260 lower at the corners of the eye than in the middle."""
    c = Canvas(1920, 900)
    for step in range(14):
        c.path(f"M0 0H1920V{900 - step * 6}Q960 {540 - step * 14} 0 {900 - step * 6}Z", "#000000",
               opacity=0.2 if step < 13 else 1)
    return c


def ceiling():
    c = Canvas(background=INK)
    c.rect(0, 0, 1920, 1080, c.radial("#d9b47c", (0.5, "#8a7050"), "#20201e", at=(1350, 520), radius=1500))
    c.polygon([(0, 860), (560, 740), (1920, 900), (1920, 1080), (0, 1080)], c.linear("#7a5834", "#2a2018"))
    c.polygon([(0, 860), (560, 740), (500, 1080), (0, 1080)], INK, opacity=0.35)
    c.lines([[(x, 740 + (x - 560) * 0.118), (x + (x - 900) * 0.1, 1080)] for x in range(620, 1920, 90)],
            "#3a2010", 26, opacity=0.2)
    c.line([(0, 860), (560, 740), (1920, 900)], "#3a2818", 22)
    for size in 1, 0.7:
        c.polygon(ragged((860, 400), 330 * size, 190 * size, seed=3), RUST, fill_opacity=0.1,
               stroke=RUST, stroke_opacity=0.3, stroke_width=4)
    c.stroke("M860 400L790 470 810 540 730 640 750 760M860 400L980 340 1040 360 1180 250M790 470L660 440 600 470", "#2a1408", 3)
    c.ellipse(1560, 250, 54, 30, "#3a2414")
    c.line([(1560, 250), (1660, 620)], "#20160e", 8)
    vignette(c, (950, 440), 0.85)
    glow(c, (1680, 720), 560, color=AMBER, strength=0.6)
    with c.group(at=(1690, 740), scale=1.7, turn=-14):
        paper_lamp(c)
    return c


def ragged(at, rx, ry, seed):
    """The edge of a damp patch: a few large lobes, frayed by ever smaller ones."""
    dice = Random(seed)
    waves = [(count, dice.uniform(0.1, 0.26) / count ** 0.8, dice.uniform(0, math.tau)) for count in (2, 3, 5, 8, 13, 21, 34)]
    return [(at[0] + rx * reach * math.cos(angle), at[1] + ry * reach * math.sin(angle))
            for step in range(140) for angle in [math.tau * step / 140]
            for reach in [0.8 + sum(size * math.sin(count * angle + phase) for count, size, phase in waves)]]


def stain():
    """Pale, because the panel reddens it as it spreads."""
    c = Canvas(800, 460)
    for x, y, dice in scatter(2, 9, 170, 120, 460, 200):
        c.polygon(ragged((x, y), dice.uniform(70, 150), dice.uniform(50, 100), dice.random()), "#8a6a40", fill_opacity=0.2,
                  stroke="#5a4028", stroke_width=1.2, stroke_opacity=0.3)
    for ring in range(7):
        size = 1 - ring * 0.125
        c.polygon(ragged((400, 215), 370 * size, 205 * size, ring // 2 + 11), mix("#8a6a40", "#241a12", ring / 6),
                  fill_opacity=0.36, stroke="#3a2818", stroke_width=1.5, stroke_opacity=0.4 * size)
    dice = Random(5)
    for vein in range(22):
        angle, reach = math.tau * vein / 22, dice.uniform(0.6, 0.98)
        c.line([(400 + 370 * share * math.cos(angle + bend), 215 + 200 * share * math.sin(angle + bend))
                for step in range(3, 11) for share, bend in [(reach * step / 10, dice.uniform(-0.06, 0.06))]],
               "#2a1c12", dice.uniform(0.6, 1.8), opacity=0.45)
    for x, y, dice in scatter(7, 7, 250, 190, 300, 80):
        fall = dice.uniform(24, 130)
        c.path(f"M{x - 13:.0f} {y:.0f}q11 3 12 {fall:.0f}c-7 13 9 13 2 0q1 {3 - fall:.0f} 12 {-fall:.0f}z", "#2a1c12")
        c.circle(x + 1.5, y + fall + 5, 1.2, PAPER, opacity=0.8)
    return c
