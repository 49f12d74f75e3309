#!/usr/bin/env python3
"""Writes the window's touch scripts of the two security checks (window pixels from the top-left corner at 1280 x 720,
a counted run, so the hall packs the same bags and draws the same passengers every time).

anjian: the first bag's lighter is dropped on the scissors' picture (it hops back), then held for five seconds (a held
item never hops) and dragged onto its own picture.
anjianren: the wanted passenger is tapped during the search, then the gate's item spot is tapped until the queue is
through, so the tray fills with the three items."""
import os

HERE = os.path.dirname(os.path.abspath(__file__))


def drag(frame, start, end, steps=30):
    lines = [f"{frame} down 0 {start[0]} {start[1]}"]
    for k in range(1, steps + 1):
        x = start[0] + (end[0] - start[0]) * k / steps
        y = start[1] + (end[1] - start[1]) * k / steps
        lines.append(f"{frame + k} move 0 {x:.0f} {y:.0f}")
    lines.append(f"{frame + steps + 2} up 0 {end[0]} {end[1]}")
    return lines


def tap(frame, at):
    return [f"{frame} down 0 {at[0]} {at[1]}", f"{frame + 2} up 0 {at[0]} {at[1]}"]


LIGHTER, SCISSORS_CARD, LIGHTER_CARD = (373, 490), (965, 155), (800, 160)
anjian = drag(700, LIGHTER, SCISSORS_CARD)
anjian += [f"820 down 0 {LIGHTER[0]} {LIGHTER[1]}", f"822 move 0 {LIGHTER[0] + 3} {LIGHTER[1]}"]
anjian += drag(1120, (LIGHTER[0] + 3, LIGHTER[1]), LIGHTER_CARD)[1:]

WANTED, GATE_ITEM = (500, 503), (465, 457)
anjianren = [line for f in range(440, 720, 20) for line in tap(f, WANTED)]
anjianren += [line for f in range(1100, 2000, 12) for line in tap(f, GATE_ITEM)]

for name, lines in (("anjian", anjian), ("anjianren", anjianren)):
    with open(os.path.join(HERE, f"{name}.touches"), "w") as out:
        out.write("\n".join(lines) + "\n")
