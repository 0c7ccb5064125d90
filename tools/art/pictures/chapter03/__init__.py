"""Chapter 3: Mrs Chan's kitchen and the back stairs."""

from . import cockroach, items, kitchen, pantry, soup_queue, stairs, under_the_table


def pictures():
    for module in cockroach, items, kitchen, pantry, soup_queue, stairs, under_the_table:
        yield from module.pictures()
